using R3;

namespace Lanternkeep.Game.MapTool;

/// <summary>The level's monster pool: a row for each monster that is ticked in the list.</summary>
public sealed class UIMapToolMonsterPercentContainer(SceneObject host, ScrollView list, SpecMonsterGeneralDataContainer monsters)
    : Component(host)
{
    // By row number, which the placeholders share: the pool holds one of them at a time.
    private readonly Dictionary<int, UIMaptoolMonsterPercentageItem> _items = [];

    /// <summary>The pool text; null, with the reason in the log line, when no monster is the boss.</summary>
    public string? Save()
    {
        var entries = _items.Values.Select(item => item.Save()).ToList();
        if (entries.Exists(entry => entry.IsBoss))
            return string.Join(',', entries.Select(entry => entry.ToItem()));

        MapToolMain.Instance.Log(LogLine.NoBoss);
        return null;
    }

    public void Load(IEnumerable<PoolEntry> pool)
    {
        foreach (var entry in pool)
        {
            if (monsters.GetMonsterGeneralData(entry.MonsterID) is { } monster)
                AddMonster(monster).Load(entry);
        }
    }

    public void Clear()
    {
        _items.Clear();
        list.Content.DestroyChildren();
        Arrange();
    }

    protected override void OnCreated() =>
        App.Messages.Receive<MapToolMonsterSelectMessage>().Subscribe(OnSelectedMonster).AddTo(this);

    private void OnSelectedMonster(MapToolMonsterSelectMessage message)
    {
        if (message.Selected)
            AddMonster(message.SpecMonsterGeneral);
        else
            RemoveMonster(message.SpecMonsterGeneral);
    }

    private UIMaptoolMonsterPercentageItem AddMonster(SpecMonsterGeneral monster)
    {
        if (!_items.TryGetValue(monster.id, out var item))
        {
            _items[monster.id] = item = list.Content.Child($"Pool {monster.monsterID}").Add<UIMaptoolMonsterPercentageItem>(monster);
            Arrange();
        }
        return item;
    }

    private void RemoveMonster(SpecMonsterGeneral monster)
    {
        if (!_items.Remove(monster.id, out var item))
            return;

        item.Host.Destroy();
        Arrange();
    }

    private void Arrange() => list.ContentHeight = list.Content.ArrangeInGrid(PoolRowLayout.Columns, PoolRowLayout.Pitch);
}
