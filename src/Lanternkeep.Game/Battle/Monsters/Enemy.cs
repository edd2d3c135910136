/*
 * Ties one monster's row, live stats, skill receiver and picture together. EnemyFactory takes an
 * instance from its pool and calls SetSpecData, then EnemyManager places it with SetCoordi. From
 * there the stats drive the view: subscriptions pass changes of hit points, shield and mana to the
 * gauges. Hit points at zero lead through UpdateHP to Die, which takes the monster off the roster
 * at once and leaves BurnAway to play the effects and dispose the object.
 */
using R3;

namespace Lanternkeep.Game.Battle;

/// <summary>One monster on the battlefield, from its entrance to its death.</summary>
public sealed partial class Enemy(
    SceneObject host,
    EnemyLayout layout,
    HeroCharacter hero,
    EnemyManager roster,
    SpecMonsterSkillGeneralDataContainer skillRows,
    GameSceneMonsterSkillManager skillCaster,
    SkillEffectFactory skillEffects,
    GameEffectManager effects,
    LootDropper loot) : PoolObject(host), IAttacker, ISkillTarget
{
    private const float SecondsBeforeBurn = 0.5f;
    private const float SecondsBeforeBurst = 0.4f;
    private const float BurstSeconds = 0.8f;

    public SpecMonsterGeneral SpecMonsterGeneral { get => field ?? throw NotSetUp(); private set; }
    public SpecSkillGeneral? SpecSkillGeneral { get; private set; }
    public MonsterViewModel MonsterViewModel { get => field ?? throw NotSetUp(); private set; }
    public EnemySkillReceiver EnemySkillReceiver { get => field ?? throw NotSetUp(); private set; }
    public bool IsAlive { get; private set; }

    /// <summary>The slot along its row, 1 to 12.</summary>
    public int Col { get; private set; }

    /// <summary>The slot row, from 1 (nearest the board) to 3.</summary>
    public int Row { get; private set; }

    /// <summary>
    /// Comes from the column and the monster's size. SetColRange replaces it without moving Col,
    /// and the next SetCoordi overwrites it again.
    /// </summary>
    public ColumnReach Reach { get; private set; }
    public int MinCol => Reach.Min;
    public int MaxCol => Reach.Max;
    public SceneObject transform => Host;
    public Vector2 HitPos => layout.HitPoint.Position;

    /// <summary>
    /// The order matters. The receiver's constructor reads MonsterViewModel, so the stats must
    /// exist first. Subscribing to a ReactiveProperty sends its current value at once, so
    /// layout.Show must already have given the bars their maxima.
    /// </summary>
    public void SetSpecData(SpecMonsterGeneral specMonsterGeneral)
    {
        SpecMonsterGeneral = specMonsterGeneral;
        SpecSkillGeneral = skillRows.GetSpecSkillGeneral(specMonsterGeneral.monsterSkillID);
        MonsterViewModel = new MonsterViewModel(specMonsterGeneral, SpecSkillGeneral);
        EnemySkillReceiver = new EnemySkillReceiver(this, hero.ViewModel);
        (IsAlive, IsIDLE, CurrentDamage, CurrentTurn) = (true, true, 0, App.Random.Range(1, MaxTurn + 1));

        layout.Show(specMonsterGeneral, MonsterViewModel);
        MonsterViewModel.Hp.Subscribe(UpdateHP).AddTo(WhileActive);
        MonsterViewModel.Shield.Subscribe(layout.Gauges.ShowShield).AddTo(WhileActive);
        MonsterViewModel.Mp.Subscribe(layout.Gauges.ShowMana).AddTo(WhileActive);
        UpdateTurn();
    }

    /// <summary>
    /// Needs SetSpecData first, because the reach depends on the row's monsterSize.
    /// </summary>
    public void SetCoordi(int col, int row)
    {
        (Col, Row, Reach) = (col, row, ColumnReach.Of(col, SpecMonsterGeneral.monsterSize));
        layout.SetDepth(row);
    }

    public void SetColRange(int min, int max) => Reach = new ColumnReach(min, max);

    public bool ContainCol(int col) => Reach.Contains(col);

    public void SetName(int index) => Host.Name = MonsterViewModel.monsterName = $"Monster_{index}";

    public void PlayEntrance(int order) => layout.PlayEntrance(order);

    public void PlayIdle() => layout.Figure.PlayIdle();

    public void PlayAttackAnimation() => layout.Figure.PlayAttack();

    /// <summary>The monster is there at once; its picture leaps after it.</summary>
    public void LeapTo(Vector2 position)
    {
        // Must be read before the host moves, since the picture is a child of the host and moves
        // with it.
        var from = Host.Position;
        Host.Position = position;
        layout.LeapFrom(from);
    }

    public void HitSkill(SkillCommand skillCommand) => EnemySkillReceiver.HitSkill(skillCommand);

    public void AddBuffIcon(SkillHitData hit) => layout.Gauges.Buffs.Add(hit);

    public void RemoveBuffIcon(SkillHitData hit) => layout.Gauges.Buffs.Remove(hit);

    public void RemoveAllBuffIcon() => layout.Gauges.Buffs.Clear();

    public void Die()
    {
        if (!IsAlive)
            return;

        // Cleared before anything else, so that a further report of zero hit points finds the
        // guard above and cannot give the experience or loot twice.
        IsAlive = false;
        roster.DieEnemy(this);
        // Not awaited: the loot drops while the monster still burns.
        BurnAway().Forget();
        loot.Drop(SpecMonsterGeneral, HitPos);
    }

    /// <summary>
    /// The object goes back for reuse, and icons left on it would show on the next monster.
    /// </summary>
    protected override void OnDespawned() => RemoveAllBuffIcon();

    private static InvalidOperationException NotSetUp() => new("The monster has not been given its row.");

    private void UpdateHP(float hp)
    {
        layout.Gauges.ShowHp(hp);
        if (hp <= 0)
            Die();
    }

    /// <summary>
    /// The steps take 0.5 + 0.4 + 0.8 = 1.7 seconds in all. Dispose comes last, because the effects
    /// are drawn on this object's own children.
    /// </summary>
    private async Task BurnAway()
    {
        SoundManager.Instance.PlaySFX(E_SFX.Enemy_Destroy);
        layout.Figure.ShowReady(false);
        await Delay(SecondsBeforeBurn);
        layout.PlayBurn();
        await Delay(SecondsBeforeBurst);
        layout.Figure.PlayBurst();
        await Delay(BurstSeconds);
        Dispose();
    }
}
