namespace Lanternkeep.Game.Design;

/// <summary>Where a skill's visual effect is placed.</summary>
public enum SkillEffectPosType
{
    TopOfEnemy = 0,
    OnEnemy = 1,
    TopOfEnemyFixedPos = 2,
    ShootType = 3,
    OnHero = 4,
    TopOfHero = 5,
}
