/*
 * Carries the hit of one exploded block up to the enemies. SetBlock has to come first, since it
 * fixes the look and the attack data; Move then hands over the targets and the callback and sets
 * the starting speed. After that OnUpdate drives the flight and ends it through HitTargets or, at
 * the height limit, through Complete. Both ways run the callback and dispose of the bullet.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>The shot of an exploded block. It speeds up its column and hits all of its targets when it reaches the first.</summary>
public sealed class BlockBullet(
    SceneObject host,
    UIBattleSkillManager skills,
    HeroCharacter hero,
    UserHeroDataContainer userHeroes,
    SpecHeroGeneralDataContainer heroRows,
    GameSceneCommonViewModel common) : GameEffect(host)
{
    /// <summary>A bullet without a target fades over the last stretch of its flight.</summary>
    private const float FadeDistance = 3 * GameDefine.WorldUnit;

    private readonly BlockBulletLayout _layout = new(host);
    private IReadOnlyList<Enemy> _targetEnemies = [];
    private Action? _onComplete;
    private float _speed;

    public NormalAttackData NormalAttackData { get; private set; }
    public ChainAttribute ChainAttribute => NormalAttackData.Attribute;

    private static GameSettingValues Settings => GameSettingValues.Instance;

    /// <summary>Takes the block's look, and fixes the power of the hit.</summary>
    public void SetBlock(BlockData block)
    {
        _layout.Show(BlockFactory.SpriteOf(block.code), Settings.GetSkillColor(block.code));
        NormalAttackData = GetAttackData(block.ChainAttribute);
    }

    /// <summary>
    /// Collects the block powers of the skills of this grade. A critical hit is rolled anew on each
    /// call, so two calls with the same attribute can differ.
    /// </summary>
    public NormalAttackData GetAttackData(ChainAttribute attribute)
    {
        var stats = hero.ViewModel;
        var attack = new NormalAttackData { Attribute = attribute, attackAccuracyRate = stats.blockAttackAccuracyRate };
        foreach (var skill in skills.GetUIBattleSkillByGrade((int)attribute) ?? [])
            attack.AddSkillBlockAP(skill.GetData()?.SpecSkillGeneral.SpecSkillFunction.blockAP ?? 0);
        // Without block powers the hit has a power of 1 and skips the critical roll.
        if (attack.HeroSkillsBlockAp is not { } blockPowers)
            return attack with { power = 1, isNoSkill = true };

        var isCritical = GameLogicHelper.IsInPercentage(stats.criticalaAttackRate);
        return attack with
        {
            power = AttackPower.OfBullet(blockPowers, stats.heroAPRate, common.ComboCount.Value) * (isCritical ? 2 : 1),
            isCritical = isCritical,
            mutualEffect = heroRows.GetHeroSpecByheroId(userHeroes.CurrentCurrentHeroID).mutualEffect,
        };
    }

    public void Move(IReadOnlyList<Enemy> targetEnemies, Action onComplete) =>
        (_targetEnemies, _onComplete, _speed, Host.Alpha) = (targetEnemies, onComplete, Settings.BulletSpeed, 1);

    public void PlayHitEffect() => Enemy.ShowHitSparks(GameEffectManager.Instance, Host.Position);

    protected override void OnUpdate()
    {
        // The acceleration below is added per update, so a frame without time would speed the
        // bullet up while it stands still.
        if (App.Clock.DeltaTime == 0)
            return;
        Host.Position += Vector2.UnitY * _speed * App.Clock.DeltaTime;
        _speed = MathF.Min(_speed + Settings.BulletSpeedACC, Settings.BulletSpeedMAX);

        var distanceLeft = Settings.BlockBulletLimitPosY - Host.Position.Y;
        // With half of FadeDistance left the alpha is 0.5; the clamp keeps it at 1 before that
        // stretch.
        if (_targetEnemies.Count == 0)
            Host.Alpha = Math.Clamp(distanceLeft / FadeDistance, 0, 1);
        // Tested before the limit, so that an enemy reached in the last frame is still hit.
        if (HasReachedTarget())
            HitTargets();
        else if (distanceLeft <= 0)
            Complete();
    }

    private bool HasReachedTarget()
    {
        for (var i = 0; i < _targetEnemies.Count; i++)
        {
            if (_targetEnemies[i].HitPos.Y <= Host.Position.Y)
                return true;
        }

        return false;
    }

    private void HitTargets()
    {
        var targets = _targetEnemies;
        _targetEnemies = [];
        foreach (var enemy in targets.Where(enemy => enemy.IsAlive))
            enemy.OnDamageByBlock(NormalAttackData);
        Complete();
    }

    private void Complete()
    {
        // Cleared before the call, so that a callback leading back here can't run twice.
        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
        Dispose();
    }
}
