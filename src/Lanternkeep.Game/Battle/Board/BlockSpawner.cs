namespace Lanternkeep.Game.Battle;

/// <summary>Feeds new blocks of any colour into a column's bottom tile, one after another.</summary>
public sealed class BlockSpawner(SceneObject host, Tile tile, BoardManager board, BlockFactory factory) : Component(host)
{
    /// <summary>How far below its tile a spawner sits.</summary>
    public const float Depth = 100;

    private const float MinSpacing = 110;

    private Block? _lastSpawnBlock;

    public bool CanSpawn()
    {
        if (!tile.IsEmpty || tile.IsDropLock)
            return false;
        return _lastSpawnBlock is not { IsAlive: true } last
            || last.GetData().col != tile.Col
            || last.Host.LocalPosition.Y - Host.LocalPosition.Y >= MinSpacing;
    }

    protected override void OnUpdate()
    {
        if (!CanSpawn())
            return;
        _lastSpawnBlock = factory.GetBlockByRandom(tile.Col, tile.Row);
        board.PlaceBlock(_lastSpawnBlock, tile);
        _lastSpawnBlock.Host.LocalPosition = Host.LocalPosition;
        _lastSpawnBlock.MoveTo(tile.Host.LocalPosition);
    }
}
