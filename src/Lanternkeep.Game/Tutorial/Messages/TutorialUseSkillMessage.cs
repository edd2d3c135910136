namespace Lanternkeep.Game.Tutorial;

/// <summary>A skill has full mana in the tutorial battle that teaches skills.</summary>
public readonly record struct TutorialUseSkillMessage(SceneObject TargetTransform);
