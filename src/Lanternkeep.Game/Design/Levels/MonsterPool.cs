namespace Lanternkeep.Game.Design;

/// <summary>The monsters that may fill a level's placeholders, read from entries <c>monsterID_count_isBoss</c>.</summary>
internal sealed class MonsterPool
{
    private readonly SpecMonsterGeneralDataContainer _monsters;
    private readonly List<EnemyPercentageData> _tickets = [];

    public MonsterPool(string cell, SpecMonsterGeneralDataContainer monsters)
    {
        _monsters = monsters;
        foreach (var entry in CellText.Entries(cell, ','))
        {
            var id = CellText.Number(entry, '_', 0);
            if (id <= 0)
                continue;

            var boss = CellText.Number(entry, '_', 2) != 0;
            (boss && !Bosses.Contains(id) ? Bosses : Others).Add(id);
            _tickets.AddRange(CellText.Repeat(new EnemyPercentageData(id, WidthOf(id), boss), CellText.Number(entry, '_', 1)));
        }
    }

    public List<int> Bosses { get; } = [];
    public List<int> Others { get; } = [];

    /// <summary>Draws among the monsters as wide as the placeholder, or among all when none is.</summary>
    public int Draw(int placeholderID)
    {
        var width = WidthOf(placeholderID);
        var fitting = _tickets.FindAll(ticket => ticket.width == width);
        return App.Random.Pick(fitting.Count > 0 ? fitting : _tickets).id;
    }

    private int WidthOf(int id) =>
        _monsters.GetMonsterGeneralData(id)?.monsterSize ?? throw new KeyNotFoundException($"There is no monster {id}.");
}
