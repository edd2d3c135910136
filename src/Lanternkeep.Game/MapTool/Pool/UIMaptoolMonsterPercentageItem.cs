namespace Lanternkeep.Game.MapTool;

/// <summary>A row of the pool: a monster's weight and boss flag. A click selects the monster for placing.</summary>
public sealed class UIMaptoolMonsterPercentageItem(SceneObject host, SpecMonsterGeneral monster) : Component(host)
{
    private readonly PoolRowLayout _ui = new(host, monster);

    // A placeholder is in the pool only so that it can be placed.
    private bool IsPlaceholder => monster.monsterID <= 0;

    public SpecMonsterGeneral GetData() => monster;

    public void Load(PoolEntry entry)
    {
        _ui.Weight.Show(entry.Weight);
        _ui.Boss.IsOn = entry.IsBoss;
    }

    public PoolEntry Save() => IsPlaceholder
        ? new PoolEntry(monster.monsterID, Weight: 0, IsBoss: false)
        : new PoolEntry(monster.monsterID, _ui.Weight.Read(LogLine.NoMonsterWeight), _ui.Boss.IsOn);

    public void SetSelectedMode(bool isSelected) => _ui.SelectedFrame.SetActive(isSelected);

    protected override void OnCreated()
    {
        _ui.Inputs.SetActive(!IsPlaceholder);
        SetSelectedMode(false);
        _ui.Row.Clicked += () =>
        {
            MapToolMain.Instance.SetCurrentSelectMonster(this);
            SetSelectedMode(true);
        };
    }
}
