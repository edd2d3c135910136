namespace Lanternkeep.Game.Battle;

/// <summary>The grid of tiles, and the chain that the player is dragging over it.</summary>
public sealed class BoardManager(
    SceneObject host,
    BoardLayout layout,
    BlockFactory factory,
    TouchLineDrawer line,
    Lazy<BlockMatchingContoller> matching,
    Lazy<TurnManager> turns) : Component(host)
{
    private const int ShortestLoop = 4;

    private readonly List<Tile> _selectedTiles = [];
    private bool _isPressed;

    public static BoardManager Instance => App.Get<BoardManager>();

    public BoardLayout Layout => layout;

    /// <summary>The columns from left to right, each with its tiles from the bottom up.</summary>
    public IReadOnlyList<IReadOnlyList<Tile>> AllTiles { get; private set; } = [];

    public IReadOnlyList<Tile> Tiles { get; private set; } = [];

    public IReadOnlyList<Tile> SelectedTiles => _selectedTiles;

    public bool CanSelectTile => _isPressed && turns.Value.CanTurnStart;

    /// <summary>Whether the board is full and at rest.</summary>
    public bool IsSettled => Tiles.All(tile => tile.IsSettled);

    public void GameStart(SpecLevel level)
    {
        Tiles = [.. BoardRules.Cells.Select(cell => layout.AddCell(cell).Add<Tile>(cell, this))];
        AllTiles = [.. Tiles.Chunk(GameDefine.MAX_ROW)];
        PlaceBlocks(level);
        foreach (var column in AllTiles)
            layout.AddSpawnPoint(column[0].GetData()).Add<BlockSpawner>(column[0], this);
    }

    public Tile GetTile(int col, int row) => AllTiles[col][row];

    public Tile GetTile(TileData cell) => GetTile(cell.col, cell.row);

    public List<Tile> GetTopTiles() => [.. AllTiles.Select(column => column[^1])];

    /// <summary>Replaces every block with a new one in the level's colours.</summary>
    public void Shuffle(SpecLevel level)
    {
        foreach (var tile in Tiles)
            tile.GetConnectedBlock()?.RemoveForce();
        PlaceBlocks(level);
    }

    /// <summary>Puts a block into the block layer, on an empty tile.</summary>
    public void PlaceBlock(Block block, Tile tile)
    {
        block.Host.SetParent(layout.BlockBoard, keepPosition: false);
        block.Host.LocalPosition = tile.GetData().Center;
        tile.ConnectBlock(block);
    }

    /// <summary>Gives every block its colour, or greys them all.</summary>
    public void AllBlockActiveOnOff(bool on)
    {
        foreach (var tile in Tiles)
            tile.GetConnectedBlock()?.ActiveColor(on);
    }

    public void OnTilePointerDown(Tile tile)
    {
        if (!turns.Value.IsTurnComplete)
            return;
        _isPressed = true;
        OnTilePointerEnter(tile);
    }

    public void OnTilePointerEnter(Tile tile)
    {
        if (CanSelectTile)
            OnSelectedTile(tile);
    }

    public void OnTilePointerUp()
    {
        matching.Value.RemoveBlocks(TakeChain());
        AllBlockActiveOnOff(true);
    }

    /// <summary>Drops the chain unplayed, as when the touch is taken away.</summary>
    public void OnTilePointerCancel()
    {
        TakeChain();
        AllBlockActiveOnOff(true);
    }

    public void OnTileClick(Tile tile)
    {
        if (turns.Value.CanTurnStart)
            tile.GetConnectedBlock()?.OnClick();
    }

    /// <summary>Grows the chain by a touching block of its colour, or backs up to a tile that is already in it.</summary>
    private void OnSelectedTile(Tile tile)
    {
        if (tile.IsEmpty || (_selectedTiles is [.., var last] && !Links(last, tile)))
            return;
        var index = _selectedTiles.IndexOf(tile);
        if (index == 0 && _selectedTiles.Count >= ShortestLoop)
            return;

        if (index >= 0)
        {
            _selectedTiles.RemoveRange(index + 1, _selectedTiles.Count - index - 1);
        }
        else
        {
            _selectedTiles.Add(tile);
            SoundManager.Instance.PlaySFX(E_SFX.SelectTile);
        }

        ShowChain();
    }

    private Tile[] TakeChain()
    {
        _isPressed = false;
        Tile[] chain = [.. _selectedTiles];
        _selectedTiles.Clear();
        ShowChain();
        return chain;
    }

    private static bool Links(Tile from, Tile to) => from.BlockCode == to.BlockCode && BoardRules.Touch(from.GetData(), to.GetData());

    private void ShowChain()
    {
        line.OnSelectedTiles(_selectedTiles);
        foreach (var tile in Tiles)
        {
            var block = tile.GetConnectedBlock();
            block?.ShowSelected(_selectedTiles.Contains(tile));
            if (_selectedTiles is [var first] && tile.BlockCode != first.BlockCode)
                block?.ActiveColor(false);
        }
    }

    private void PlaceBlocks(SpecLevel level)
    {
        foreach (var tile in Tiles)
        {
            var block = factory.GetBlockByCode(tile.Col, tile.Row, level.GetBlockCodeByPercentage());
            PlaceBlock(block, tile);
            block.PopIn(stagger: tile.Col + tile.Row);
        }
    }
}
