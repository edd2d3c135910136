using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Battle;

/// <summary>Plays a released chain: its blocks explode, and a long one leaves a bomb.</summary>
public sealed class BlockMatchingContoller(BoardManager board, BlockFactory factory, GameLobbySceneConnector connector)
{
    private const int BombLessonStep = 2;

    /// <inheritdoc cref="RemoveBlocks"/>
    public void Check(IReadOnlyList<Tile> matchingTiles) => RemoveBlocks(matchingTiles);

    /// <summary>Starts the player's turn with the chain, unless it is too short.</summary>
    public void RemoveBlocks(IReadOnlyList<Tile> matchingTiles)
    {
        if (matchingTiles.Count < BoardRules.MinChain || !CheckBombTutorial(matchingTiles))
            return;
        DebugPrintOnTextFile.ClearAllFile();
        GameManager.Instance.TurnStart();
        foreach (var tile in matchingTiles)
            tile.GetConnectedBlock()?.IsMatchingState = true;

        var bomb = CheckCanCreateSpecialBlock(matchingTiles);
        bomb?.PreBomb();
        foreach (var tile in matchingTiles.Reverse().Where(tile => tile.GetConnectedBlock() != bomb))
            tile.OnMatching();
        AnnounceMove();
    }

    /// <summary>The lesson about bombs accepts only a chain that leaves one.</summary>
    public bool CheckBombTutorial(IReadOnlyList<Tile> matchingTiles) =>
        !connector.IsTutorial(TutorialType.GameScene_1)
        || UIIngameTutorialMain.CurrentStep != BombLessonStep
        || matchingTiles.Count >= BoardRules.MinBombChain;

    /// <summary>Tells a running tutorial that the player has made a move.</summary>
    public void AnnounceMove()
    {
        if (connector.IsTutorialLevel)
            App.Messages.Publish(new TutorialMatchingMessage(UIIngameTutorialMain.CurrentStep));
    }

    /// <summary>A long chain's last plain block makes way for a bomb.</summary>
    private BlockBomb? CheckCanCreateSpecialBlock(IReadOnlyList<Tile> matchingTiles)
    {
        var points = BoardRules.BombPoints(matchingTiles.Count);
        if (points == 0 || matchingTiles.LastOrDefault(tile => !tile.IsBomb()) is not { } seat)
            return null;
        var bomb = factory.GetBlockBomb(seat.Col, seat.Row, matchingTiles[0].BlockCode);
        bomb.SetHP(points);
        seat.GetConnectedBlock()?.RemoveForce();
        board.PlaceBlock(bomb, seat);
        return bomb;
    }
}
