namespace Lanternkeep.Game.Player;

/// <summary>A timed dimension box standing on a tile.</summary>
public sealed class UserDimensionBoxData
{
    public int col { get; set; }
    public int row { get; set; }

    /// <summary>The object that the box holds.</summary>
    public int objectID { get; set; }

    /// <summary>When the box expires, in UTC ticks.</summary>
    public long expTimeStamp { get; set; }

    /// <summary>When the box was made, in UTC ticks.</summary>
    public long genTimeStamp { get; set; }

    public int remainSec { get; set; }
}
