/*
 * Creates one cell component for each line and position, then finds cells by those coordinates:
 * loading puts monsters into them, and saving joins the items of the filled ones. The cells hold
 * the monsters; this class only keeps the map.
 */
namespace Lanternkeep.Game.MapTool;

/// <summary>The grid of one phase.</summary>
public sealed class MonsterCoordiPlaceContainer(SceneObject host, SpecMonsterGeneralDataContainer monsters) : Component(host)
{
    private readonly OrderedDictionary<(int Line, int Position), UIMonsterCoodiItem> _cells = [];

    /// <summary>The phase's text, line by line and closed by '/'; nothing when the grid is empty.</summary>
    public string Save() => string.Join(',', _cells.Values.Select(cell => cell.Save()).OfType<string>()) is { Length: > 0 } items
        ? items + '/'
        : "";

    public void Load(IEnumerable<EnemyInLevelData> phase)
    {
        // Cells that the phase does not name keep their monster, so call Clear before loading
        // another level. Coordinates outside the grid throw.
        foreach (var placed in phase)
            _cells[(placed.Row, placed.Col)].Load(monsters.GetMonsterGeneralData(placed.enemyID));
    }

    public void Clear()
    {
        foreach (var cell in _cells.Values)
            cell.Clear();
    }

    protected override void OnCreated()
    {
        for (var line = 1; line <= LevelDraft.Lines; line++)
        {
            for (var position = 1; position <= LevelDraft.Positions; position++)
                _cells[(line, position)] = Host.Child($"Cell {line}_{position}").Add<UIMonsterCoodiItem>(line, position);
        }
    }
}
