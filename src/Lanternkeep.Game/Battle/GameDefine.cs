namespace Lanternkeep.Game.Battle;

/// <summary>The geometry of the battle board and of the town.</summary>
public static class GameDefine
{
    public const int MAX_COL = 7;
    public const int MAX_ROW = 5;
    public const float BlockSize = 120;
    public const float BlockSizeHalf = BlockSize / 2;
    public const float BlockSpace = 24;
    public const float BlockSpaceHalf = BlockSpace / 2;
    public const float BlockPadding = 10;
    public const float BlockExplosionDuration = 0.4f;

    /// <summary>From the centre of one tile to the centre of the next.</summary>
    public const float TilePitch = BlockSize + BlockSpace;

    /// <summary>Design pixels in one unit of the battlefield, which is the distance between two rows of monsters.</summary>
    public const float WorldUnit = 120;

    public const int MAX_COL_LOBBY = 25;
    public const int MAX_ROW_LOBBY = 25;
    public const float LOBBY_WORLD_CAM_LEFT_LIMIT_X = 12;
    public const float LOBBY_WORLD_CAM_RIGHT_LIMIT_X = 38;
    public const float LOBBY_WORLD_CAM_TOP_LIMIT_Y = 28;
    public const float LOBBY_WORLD_CAM_BOTTOM_LIMIT_Y = 19;
    public const float MergeObjectScaleFactor = 0.7f;

    /// <summary>The platform that requests to the backend name.</summary>
    public static string Device => "android";
}
