/*
 * Hands out blocks that are ready for use, though not yet on a tile. The public methods for blocks
 * and bombs choose the data and the sprite, and Create takes an object from the pool and applies
 * both.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>Takes blocks and bombs from their pools.</summary>
public sealed class BlockFactory(BoardLayout layout)
{
    private const int Cells = GameDefine.MAX_COL * GameDefine.MAX_ROW;
    private const int SpareBombs = 8;

    private static readonly Dictionary<BlockType, (ObjectTemplate Template, int Stock)> Templates = new()
    {
        [BlockType.General] = (host => host.Add<Block>(), Cells),
        [BlockType.Bomb] = (host => host.Add<BlockBomb>(), SpareBombs),
    };

    private readonly TemplatePool<Block> _pool = new(layout.BlockBoard);

    public static BlockFactory Instance => App.Get<BlockFactory>();

    public static Sprite? SpriteOf(int code) => SpriteNamed($"block_{code}");

    /// <summary>
    /// One is added because the upper bound is exclusive: the range from 1 to 6 yields the codes 1
    /// to 5.
    /// </summary>
    public static BlockData GetBlockDataByRandom(int col, int row) =>
        new(col, row, App.Random.Range(BlockData.FirstCode, BlockData.LastCode + 1));

    /// <summary>The data of a block that is already spent.</summary>
    public static BlockData GetBlockDataByCode(int col, int row, int code) => new(col, row, code, hp: 0);

    public Block GetBlockByRandom(int col, int row) => GetBlockByCode(col, row, GetBlockDataByRandom(col, row).code);

    public Block GetBlockByCode(int col, int row, int code) =>
        Create(BlockType.General, new BlockData(col, row, code), SpriteOf(code));

    /// <summary>
    /// The cast holds because the bomb template adds a BlockBomb. The bomb starts with the default
    /// of 1 point until SetHP gives it another number.
    /// </summary>
    public BlockBomb GetBlockBomb(int col, int row, int code) =>
        (BlockBomb)Create(BlockType.Bomb, new BlockData(col, row, code), SpriteNamed($"bomb_{code}"));

    private static Sprite? SpriteNamed(string name) =>
        GameSceneSpriteAtlasInstaller.Instance.GetSprite(SpriteType.GameSceneObjects, name);

    private Block Create(BlockType type, BlockData data, Sprite? sprite)
    {
        var block = _pool.Spawn(Templates[type].Template, Templates[type].Stock);
        // A pooled block still carries its last use; this clears its chain mark, its destination
        // and its dimmed or scaled look.
        block.SetData(data);
        block.SetSprite(sprite);
        return block;
    }
}
