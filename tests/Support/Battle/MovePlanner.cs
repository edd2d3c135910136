using Lanternkeep.Game.Battle;

namespace Lanternkeep.Tests;

/// <summary>Finds the best move on a board as a player would: by what explodes at once, without looking ahead.</summary>
/// <param name="worth">What a block is worth when it explodes.</param>
public sealed class MovePlanner(BoardManager board, Func<Tile, float> worth)
{
    private const int MaxPathsFromATile = 200;

    private readonly Dictionary<TileData, float> _worth = board.Tiles.ToDictionary(tile => tile.GetData(), worth);

    /// <summary>The cells to drag through; a single cell is a bomb to tap. Null when the board offers nothing.</summary>
    public TileData[]? BestMove() => Moves().MaxBy(Score);

    /// <summary>Every move, the best first.</summary>
    public List<TileData[]> Ranked() => [.. Moves().OrderByDescending(Score)];

    /// <summary>Every chain of three or more, without bombs to tap.</summary>
    public List<TileData[]> Chains() => [.. Moves().Where(path => path.Length >= BoardRules.MinChain)];

    private IEnumerable<TileData[]> Moves() => BoardRules.Cells
        .SelectMany(cell => PathsFrom([cell]).Take(MaxPathsFromATile))
        .Where(path => path.Length >= BoardRules.MinChain || (path is [var cell] && board.GetTile(cell).IsBomb()));

    private IEnumerable<TileData[]> PathsFrom(TileData[] path) => BoardRules.Neighbours(path[^1])
        .Where(next => board.GetTile(next).BlockCode == board.GetTile(path[0]).BlockCode && !path.Contains(next))
        .SelectMany(next => PathsFrom([.. path, next]))
        .Prepend(path);

    private float Score(TileData[] move)
    {
        HashSet<TileData> exploded = [];
        var newBombPoints = BoardRules.BombPoints(move.Length);
        foreach (var cell in newBombPoints == 0 ? move : move.Concat(BoardRules.BlastCells(move[^1], newBombPoints)))
            Explode(cell, exploded);

        // A new bomb will go off again in later turns.
        return exploded.Sum(cell => _worth[cell]) + newBombPoints * _worth[move[^1]];
    }

    private void Explode(TileData cell, HashSet<TileData> exploded)
    {
        if (!exploded.Add(cell) || board.GetTile(cell).GetConnectedBlock() is not BlockBomb bomb)
            return;
        foreach (var blasted in BoardRules.BlastCells(cell, bomb.GetData().hp - 1))
            Explode(blasted, exploded);
    }
}
