namespace Lanternkeep.Game.Core;

/// <summary>The scene that follows the title screen once the player's data has loaded.</summary>
public sealed record StartScene(string Name);
