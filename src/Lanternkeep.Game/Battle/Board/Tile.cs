namespace Lanternkeep.Game.Battle;

/// <summary>One cell of the board: it holds at most one block and takes the pointer.</summary>
public sealed class Tile(SceneObject host, TileData data, BoardManager board) : PointerTarget(host)
{
    private Block? _connectedBlock;

    public int Col => data.col;
    public int Row => data.row;
    public int BlockCode => _connectedBlock?.GetData().code ?? BoardRules.NoBlock;
    public bool IsEmpty => _connectedBlock is null;

    /// <summary>Keeps other blocks out while an explosion plays here.</summary>
    public bool IsDropLock { get; set; }

    /// <summary>Whether the tile holds a block at rest and nothing is going on here.</summary>
    public bool IsSettled => _connectedBlock is { IsIDLE: true } && !IsDropLock;

    public TileData GetData() => data;

    public Block? GetConnectedBlock() => _connectedBlock;

    public bool IsBomb() => _connectedBlock is BlockBomb;

    public Vector2 GetCenterWorldPosition() => Host.Position;

    public void ConnectBlock(Block block)
    {
        _connectedBlock = block;
        block.ConnectTile(this);
    }

    /// <summary>Lets the block go; the block still knows its tile.</summary>
    public void DisConntedBlock() => _connectedBlock = null;

    public void OnMatching() => _connectedBlock?.OnMatching();

    public void OnDamageByBomb() => _connectedBlock?.OnDamageByBomb();

    protected override void OnPointerDown(Vector2 screen) => board.OnTilePointerDown(this);

    protected override void OnPointerUp(Vector2 screen) => board.OnTilePointerUp();

    protected override void OnPointerCancel(Vector2 screen) => board.OnTilePointerCancel();

    protected override void OnPointerEnter(Vector2 screen) => board.OnTilePointerEnter(this);

    protected override void OnPointerClick(Vector2 screen) => board.OnTileClick(this);

    // A press counts anywhere in the cell; a drag only in the circle, so that a diagonal one slips between the tiles beside it.
    protected override bool Contains(Rect area, Vector2 point) => App.Input is { IsHeld: true, WasPressed: false }
        ? Vector2.Distance(point, area.Center) <= GameDefine.BlockSizeHalf
        : area.Grow(GameDefine.BlockSpaceHalf).Contains(point);
}
