namespace Lanternkeep.Game.MapTool;

/// <summary>The weight of one block colour.</summary>
public sealed class UIMaptoolBlockPercentageItem(SceneObject host, int id) : Component(host)
{
    private readonly WeightInput _weight = MapToolWidgets.BlockRow(host, id);

    public void Load(int weight) => _weight.Show(weight);

    /// <summary>Its item of the block text.</summary>
    public string GetMapData() => LevelDraft.Item(id, _weight.Read(LogLine.NoBlockWeight));

    public void Clear() => _weight.Clear();
}
