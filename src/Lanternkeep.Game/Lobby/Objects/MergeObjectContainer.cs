namespace Lanternkeep.Game.Lobby;

/// <summary>Marks the object below which all merge objects live.</summary>
public sealed class MergeObjectContainer(SceneObject host) : Component(host);
