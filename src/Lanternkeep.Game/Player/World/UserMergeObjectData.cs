namespace Lanternkeep.Game.Player;

/// <summary>A merge object standing on a tile.</summary>
public sealed class UserMergeObjectData
{
    public int col { get; set; }
    public int row { get; set; }
    public int objectID { get; set; }
}
