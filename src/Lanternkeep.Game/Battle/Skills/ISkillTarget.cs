namespace Lanternkeep.Game.Battle;

/// <summary>Anything that a skill can hit.</summary>
public interface ISkillTarget
{
    SceneObject transform { get; }

    /// <summary>Where effects aim.</summary>
    Vector2 HitPos { get; }
}
