namespace Lanternkeep.Game.Battle;

/// <summary>Tells whether the board still offers a move.</summary>
public sealed class ShuffleAndHintChecker(BoardManager board)
{
    /// <summary>True when there is neither a bomb to tap nor a chain to drag.</summary>
    public bool CheckShuffle() =>
        !board.Tiles.Any(tile => tile.IsBomb()) && !BoardRules.HasChain(cell => board.GetTile(cell).BlockCode);
}
