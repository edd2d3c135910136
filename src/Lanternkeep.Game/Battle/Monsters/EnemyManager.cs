namespace Lanternkeep.Game.Battle;

/// <summary>The living monsters of the running phase, on three rows of slots above the board.</summary>
public sealed class EnemyManager(
    EnemyFactory factory,
    SpecMonsterGeneralDataContainer monsterRows,
    BoardManager board,
    GameLobbySceneConnector connector)
{
    /// <summary>In world units above the board's top tiles; each further row stands one unit higher.</summary>
    private const float FirstRowHeight = 1.5f;

    private readonly List<Enemy> _enemies = [];
    private SpecLevel _specLevel = new();

    public void GameStart(SpecLevel specLevel)
    {
        _specLevel = specLevel;
        PhaseStart(1);
    }

    public void PhaseStart(int phase)
    {
        foreach (var (index, (row, col, enemyID)) in _specLevel.GetEnemies(phase).Index())
        {
            var id = enemyID < 0 ? _specLevel.GetEnemyIDByPercentage(enemyID) : enemyID;
            var spec = monsterRows.GetMonsterGeneralData(id) ?? throw new KeyNotFoundException($"There is no monster {id}.");
            var enemy = factory.Create(spec);
            enemy.Host.Position = SlotPosition(col, row);
            enemy.SetCoordi(col, row);
            enemy.SetName(index);
            enemy.PlayEntrance(index);
            _enemies.Add(enemy);
        }
    }

    /// <summary>The live list, in placement order.</summary>
    public IReadOnlyList<Enemy> GetAllEnemies() => _enemies;

    /// <summary>Whom a bullet from a board column hits: all who cover the column in the nearest row that has any.</summary>
    public List<Enemy> GetEnemiesByCol(int col) =>
        _enemies.Where(enemy => enemy.ContainCol(col)).GroupBy(enemy => enemy.Row).MinBy(row => row.Key)?.ToList() ?? [];

    /// <summary>The others who are at most one row away and share a column with it.</summary>
    public List<Enemy> GetNearEnemy(Enemy enemy) =>
        _enemies.FindAll(other => other != enemy && Math.Abs(other.Row - enemy.Row) <= 1 && other.Reach.Overlaps(enemy.Reach));

    public bool IsRemainEnemyInThisPhase() => _enemies.Count > 0;

    public void ClearAllEnemies() => _enemies.Clear();

    /// <summary>Lets every monster count down, and tells whether any count ran out.</summary>
    public bool StartTurn()
    {
        var isAnyDue = false;
        foreach (var enemy in _enemies)
            isAnyDue |= enemy.StartTurn();
        return isAnyDue;
    }

    public void DieEnemy(Enemy enemy)
    {
        _enemies.Remove(enemy);
        connector.AddHeroExp(enemy.SpecMonsterGeneral.Experience);
    }

    public void ShareBlockAttackDamage(NormalAttackData normalAttackData)
    {
        var sharers = DamageSharers();
        foreach (var enemy in sharers)
            enemy.OnDamageByBlock(normalAttackData with { power = normalAttackData.power / sharers.Count, isShareDamage = true });
    }

    public void ShareHeroSkillDamage(SkillHitData hitData)
    {
        var sharers = DamageSharers();
        var share = hitData.skillAP / sharers.Count;
        foreach (var enemy in sharers)
            enemy.OnDamageByHeroSkill(new SkillHitData(hitData.SkillCommand) { skillAP = share, isShareDamage = true });
    }

    /// <summary>Shuffles the living monsters among the slots that they occupy.</summary>
    public void ReplacementAllEnemies()
    {
        var free = _enemies.ConvertAll(enemy => (enemy.Col, enemy.Row));
        foreach (var enemy in _enemies)
        {
            var slot = App.Random.Pick(free);
            free.Remove(slot);
            enemy.SetCoordi(slot.Col, slot.Row);
            enemy.LeapTo(SlotPosition(slot.Col, slot.Row));
        }
    }

    private List<Enemy> DamageSharers() => _enemies.FindAll(enemy => enemy.EnemySkillReceiver.HasShareDamageDebuff());

    private Vector2 SlotPosition(int col, int row) => board.GetTopTiles()[0].GetCenterWorldPosition()
        + new Vector2(col * GameDefine.TilePitch / 2, (FirstRowHeight + row - 1) * GameDefine.WorldUnit);
}
