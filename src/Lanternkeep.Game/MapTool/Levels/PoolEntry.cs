namespace Lanternkeep.Game.MapTool;

/// <summary>A monster of a level's pool.</summary>
public sealed record PoolEntry(int MonsterID, int Weight, bool IsBoss)
{
    /// <summary>Its item of the pool text: <c>monsterID_weight_isBoss</c>.</summary>
    public string ToItem() => LevelDraft.Item(MonsterID, Weight, IsBoss ? 1 : 0);
}
