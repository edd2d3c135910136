using Lanternkeep.Game.Lobby;

namespace Lanternkeep.Game.Tutorial;

/// <summary>The one thing that a tutorial step lets the player do on the town board. Coordinates are (column, row).</summary>
public sealed record LobbyActionTutorial(
    Vector2 sourceTileCoord, Vector2 targetTileCoord, MergeObject? sourceObject, LobbyActionType allowAction);
