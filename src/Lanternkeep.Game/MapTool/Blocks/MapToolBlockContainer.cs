/*
 * Keeps one row per block colour, with ids 1 to 5, loads weights into them in that order and joins
 * their items into the level's block text.
 */
namespace Lanternkeep.Game.MapTool;

/// <summary>The weights of the five block colours.</summary>
public sealed class MapToolBlockContainer(SceneObject host) : Component(host)
{
    private readonly UIMaptoolBlockPercentageItem[] _items =
    [
        .. Enumerable.Range(1, LevelDraft.BlockColours).Select(id => host.Child($"Block {id}").Add<UIMaptoolBlockPercentageItem>(id)),
    ];

    /// <summary>
    /// Weights 20, 0, 5, 10 and 1 give "1_20,2_0,3_5,4_10,5_1".
    /// </summary>
    public string Save() => string.Join(',', _items.Select(item => item.GetMapData()));

    public void Load(IEnumerable<int> weights)
    {
        foreach (var (item, weight) in _items.Zip(weights))
            item.Load(weight);
    }

    public void Clear() => Array.ForEach(_items, item => item.Clear());
}
