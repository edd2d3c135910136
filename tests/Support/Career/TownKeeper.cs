/*
 * Tidies the merge town with the same pointer input a player has, turning items into currency,
 * skill cards and upgraded buildings. Tend empties the collect buttons once, then repeats popping,
 * merging and taking for as long as a chest was opened or a bubble is left. UpgradeBuildings is a
 * separate pass that spends the balances, so it gains from running after Tend. Nothing is
 * remembered between calls: items, free tiles and balances are read from the game each time.
 */
using Lanternkeep.Game.Lobby;

namespace Lanternkeep.Tests;

/// <summary>Looks after the town by pointer: it merges threes, never saves up for a larger merge, and takes the rest.</summary>
public sealed class TownKeeper(TestGame game)
{
    private const int Rounds = 6;
    private const int MaxMoves = 60;
    private const int RoomForAChest = 12;
    private const float LandingSeconds = 0.8f;

    private IEnumerable<MergeObject> Items => game.Tiles().Select(tile => tile.GetMergeObject()).OfType<MergeObject>()
        .Where(item => item.IsTouchable() && !item.IsIsDimensionBox);

    private int Room => game.Tiles().Count(tile => tile.IsEmpty());

    /// <summary>Pops bubbles, collects, merges and takes, for as long as that brings something new onto the board.</summary>
    public void Tend()
    {
        Collect();
        for (var round = 0; round < Rounds; round++)
        {
            PopBubbles();
            MergeAll();
            TakeAll();
            // OpenAChest comes first in the condition, so each round opens at most one chest even
            // while bubbles remain. The round limit ends the loop when a bubble never becomes
            // touchable.
            if (!OpenAChest() && game.Bubbles().Count == 0)
                return;
        }
    }

    /// <summary>Buys every upgrade it can, the cheapest first.</summary>
    public void UpgradeBuildings()
    {
        // The query runs afresh after each purchase, which may change what passes CanUpgrade.
        // MinBy gives null once no building passes, and that ends the loop.
        while (game.FindAll<Building>().Where(CanUpgrade).MinBy(each => each.Upgradable?.cost1) is { } building)
        {
            game.UpgradeBuilding(building.Data.buildingUniqueID);
            game.WaitFor<PopUpBuildingInfo>();
            game.GoHome();
        }
    }

    private static TownCell CellOf(LobbyTile tile) => new(tile.col, tile.row);

    private static LobbyTile TileOf(MergeObject item) => item.connectedTile ?? throw new PlayException($"{item.Host} has no tile.");

    private bool CanUpgrade(Building building) =>
        building.Upgradable is { upgradeResult: > 0 } row && game.Get<UpgradeRule>() is var rule
        && rule.CheckLimitBuilding(row.limit1) && rule.CheckPopulation(row) && rule.CheckUpgradeCost(row);

    private void Collect()
    {
        foreach (var button in game.FindAll<Building>().Select(building => building.View.CollectButton).ToList())
        {
            // Tapping stops when the board is full, when the button goes away or is covered, or
            // after 60 taps.
            for (var taps = 0; taps < MaxMoves && Room > 0 && button.IsRunning && game.CanClick(button); taps++)
            {
                game.Click(button);
                game.Wait(LandingSeconds);
            }
        }
    }

    private void PopBubbles()
    {
        foreach (var bubble in game.Bubbles().Where(bubble => bubble.IsTouchable()))
        {
            game.Pop(bubble);
            game.Wait(LandingSeconds);
            game.GoHome();
        }
    }

    private void MergeAll()
    {
        for (var moves = 0; moves < MaxMoves && Mergeable() is { } group; moves++)
        {
            var tiles = group.Select(TileOf).ToList();
            // A merge takes one or two drags. If A and B touch and C lies apart, C is dropped on
            // A. If all three lie apart, the second is first laid beside the first, on an empty
            // tile if there is one, and the next pass finds that pair.
            if (tiles.Find(tile => Neighbours(tile).Any(tiles.Contains)) is { } paired)
                Carry(tiles.Except([paired, Neighbours(paired).First(tiles.Contains)]).First(), paired);
            else
                Carry(tiles[1], Neighbours(tiles[0]).OrderByDescending(tile => tile.IsEmpty()).First());
        }
    }

    /// <summary>
    /// The lowest code goes first. Chests are left out, as OpenAChest deals with them. Null, when
    /// no code has enough items, ends MergeAll.
    /// </summary>
    private IEnumerable<MergeObject>? Mergeable() => Items.Where(item => item.IsMatchable() && !item.GetSpecGeneralData().IsChest)
        .GroupBy(item => item.Code).OrderBy(group => group.Key).FirstOrDefault(group => group.Count() >= MergeYield.SmallestGroup);

    private IEnumerable<LobbyTile> Neighbours(LobbyTile tile) => game.Get<LobbyMergeMatchingManager>().GetAdjacentTiles(tile);

    private void Carry(LobbyTile from, LobbyTile to)
    {
        game.Drag(game.ScreenPoint(CellOf(from)), game.ScreenPoint(CellOf(to)));
        game.Wait(LandingSeconds);
    }

    private void TakeAll()
    {
        // The list is a snapshot, but Where tests each item only when its turn comes. An item that
        // an earlier tap took off its tile is therefore skipped, where TileOf would throw.
        foreach (var item in Items.ToList().Where(item => item.IsTouchable() && item.connectedTile is not null))
        {
            var row = item.GetSpecGeneralData();
            // A skill card is taken whatever the balances are; anything else must hold an amount
            // of a currency that is not yet full.
            if (row.IsSkillCard || (row is { IsChest: false, amount: > 0 } && !game.Purse.IsCurrencyFull(row.CurrencyType)))
                Take(item);
        }
    }

    private bool OpenAChest()
    {
        if (Room < RoomForAChest || Items.FirstOrDefault(IsAffordableChest) is not { } chest)
            return false;
        Take(chest);
        game.Wait(LandingSeconds);
        return true;
    }

    private bool IsAffordableChest(MergeObject item) =>
        item.GetSpecGeneralData() is { IsChest: true } row && game.Get<SpecChestDataContainer>().GetSpecById(row.chestId) is { } chest
        && game.Purse.EnoughCurrency((CurrencyType)chest.unlockCurrencyType, chest.unlockPrice);

    private void Take(MergeObject item)
    {
        game.Tap(CellOf(TileOf(item)));
        game.Step(2);
        if (PopUpManager.IsPopUp)
            game.GoHome();
    }
}
