namespace Lanternkeep.Game.Screens;

/// <summary>What the tutorial shows around one button: a cover over everything else, and an arrow.</summary>
public sealed record ClickHint(SceneObject Blocker, SceneObject Arrow);
