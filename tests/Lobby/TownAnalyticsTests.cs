/*
 * Checks which analytics events a chest or box writes when it is opened or sold. Each case puts
 * one object in an empty town, presses one button in its pop-up or selection, and compares the
 * events logged since then with the expected list, in order. An extra or doubled event fails as
 * much as a missing one.
 */
using System.Text.Json.Nodes;
using static Lanternkeep.Tests.TownPlay;

namespace Lanternkeep.Tests.Lobby;

public sealed class TownAnalyticsTests
{
    private const string Sold = "OBJECT_SOLD_OR_DISCARDED";
    private const string ChestDeal = "DEAL_WITH_PAYED_CHEST";
    private const string BoxDeal = "DEAL_WITH_DIMENSION_POT";
    private const string GemsSpent = "GEMSTONE_SPENT";

    [Theory]
    [InlineData(ObjectIds.PayedChest, "Open", ChestDeal, GemsSpent)]
    [InlineData(ObjectIds.PayedChest, "Sell", Sold, ChestDeal)]
    [InlineData(ObjectIds.LockedChest, "Open")]
    [InlineData(ObjectIds.LockedChest, "Sell", Sold)]
    [InlineData(ObjectIds.DimensionBox, "Open", BoxDeal, GemsSpent)]
    [InlineData(ObjectIds.DimensionBox, "Sell", Sold, BoxDeal)]
    public void Deals_are_reported_once_and_only_for_what_costs_gems(int objectID, string button, params string[] expected)
    {
        using var game = EmptyTown(coins: 200, gems: 200);
        if (objectID == ObjectIds.DimensionBox)
            game.PutBox(CoinBag, Cell(4, 1), secondsLeft: 60);
        else
            game.Put(objectID, Cell(4, 1));
        // Taken after the setup, so that events from placing the object are skipped below.
        var earlier = Events(game).Count;

        if (button == "Sell")
            game.Hold(Cell(4, 1));
        else
            game.Tap(Cell(4, 1));
        game.Click(button);
        game.Wait(1);

        Assert.Equal(expected, Events(game).Skip(earlier));
    }

    private static List<string?> Events(TestGame game)
    {
        game.Step();
        // Reads the whole log again on each call, one JSON object per line, and keeps the names of
        // the "social" events in file order.
        return [.. File.ReadLines(Path.Combine(game.DataPath, "analytics.jsonl")).Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["service"] == "social").Select(line => (string?)line["event"])];
    }
}
