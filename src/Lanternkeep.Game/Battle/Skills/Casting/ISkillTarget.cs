namespace Lanternkeep.Game.Battle;

/// <summary>Anyone whom a skill can hit.</summary>
public interface ISkillTarget
{
    bool IsAlive { get; }
    SceneObject transform { get; }

    /// <summary>The world position that effects and projectiles aim at.</summary>
    Vector2 HitPos { get; }

    void HitSkill(SkillCommand skillCommand);
}
