namespace Lanternkeep.Game.Core;

/// <summary>A short-lived visual that returns itself to its pool.</summary>
public class GameEffect(SceneObject host) : PoolObject(host);
