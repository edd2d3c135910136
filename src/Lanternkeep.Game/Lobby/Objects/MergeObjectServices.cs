namespace Lanternkeep.Game.Lobby;

/// <summary>What every kind of merge object works with.</summary>
public sealed record MergeObjectServices(
    SpecObjectGeneralDataContainer ObjectSpecs,
    SpecObjectMergableDataContainer MergableSpecs,
    UserLobbyWorldDataContainer World,
    UserCommonDataContainer Player,
    LobbyTileManager Tiles,
    SoundManager Sound,
    AppEventManager Analytics,
    ToolTipLobbyAlert Alert);
