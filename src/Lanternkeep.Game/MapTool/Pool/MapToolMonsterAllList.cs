namespace Lanternkeep.Game.MapTool;

/// <summary>The list of every monster. Ticking one puts it into the pool.</summary>
public sealed class MapToolMonsterAllList(SceneObject host, ScrollView list, SpecMonsterGeneralDataContainer monsters)
    : Component(host)
{
    private readonly Dictionary<int, UIMaptoolMonsterListItem> _items = [];

    public void Load(IEnumerable<PoolEntry> pool)
    {
        foreach (var entry in pool)
            _items[entry.MonsterID].Load();

        // The monsters of a land stand together in the table, so this brings the level's kin into view.
        if (pool.FirstOrDefault(entry => entry.MonsterID > 0) is { } first)
            list.ScrollTo(_items[first.MonsterID].Host);
    }

    public void Reset()
    {
        foreach (var item in _items.Values)
            item.Reset();
    }

    protected override void OnCreated()
    {
        foreach (var monster in monsters.GetAllEnemyList())
            _items[monster.monsterID] = list.Content.Child($"Monster {monster.monsterID}").Add<UIMaptoolMonsterListItem>(monster);
        list.ContentHeight = list.Content.ArrangeInGrid(columns: 1, MonsterListRowLayout.Pitch);
    }
}
