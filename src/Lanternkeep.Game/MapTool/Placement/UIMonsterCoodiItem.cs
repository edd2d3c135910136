namespace Lanternkeep.Game.MapTool;

/// <summary>A cell of a phase's grid. A click puts the pool's selected monster into it.</summary>
public sealed class UIMonsterCoodiItem(SceneObject host, int line, int position) : Component(host)
{
    private const float HalfCell = GridCellLayout.Width / 2;

    private readonly GridCellLayout _ui = new(host, line, position);

    public SpecMonsterGeneral? CurrentSpecMonsterGeneral { get; private set; }

    /// <summary>The room that a monster takes: half a cell more where its position and size are both odd or both even.</summary>
    public static float BarWidth(int monsterSize, int position) =>
        (2 * monsterSize + (position % 2 == monsterSize % 2 ? 1 : 0)) * HalfCell;

    /// <summary>Its item of the enemy text, or null when it is empty.</summary>
    public string? Save() => CurrentSpecMonsterGeneral is { } monster ? LevelDraft.Item(line, position, monster.monsterID) : null;

    public void Load(SpecMonsterGeneral? monster)
    {
        CurrentSpecMonsterGeneral = monster;
        _ui.Occupant.SetActive(monster is not null);
        if (monster is null)
            return;

        _ui.Icon.Sprite = MapToolGlobalDependencyManager.GetEnemySprite(monster);
        _ui.Bar.Color = MapToolGlobalDependencyManager.GetEnemyColor(monster);
        _ui.Bar.Sized(BarWidth(monster.monsterSize, position), _ui.Bar.Host.Size.Y);
    }

    public void Clear() => Load(null);

    protected override void OnCreated()
    {
        _ui.Cell.Clicked += () => Load(CurrentSpecMonsterGeneral ?? MapToolMain.Instance.CurrentSelectMonster?.GetData());
        _ui.Close.Clicked += Clear;
        Clear();
    }
}
