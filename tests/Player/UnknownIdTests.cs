/*
 * Checks that ids missing from the design data are kept in player.db while the game plays on
 * without them. The test edits the stored documents through SaveFile during a relaunch, looks at
 * the running game, restarts it and reads the database again. The edited fields hold JSON as text
 * inside the JSON document, so SaveFile parses twice to reach a value and serializes twice to
 * store it. Small builders make entries in the stored shape.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Lanternkeep.Tests.Player;

/// <summary>Saves that name what the design data lacks, as a later version or a forger would write them.</summary>
public sealed class UnknownIdTests
{
    private const int UnknownHero = 3199999;
    private const int UnknownCard = 2199999;
    private const int UnknownObject = 1199999;
    private const int UnknownLoot = 1199998;

    [Fact]
    public void WhatThePlayCanDoWithoutStaysInTheSaveAndOutOfPlay()
    {
        using var game = TestGame.InTown();
        game.Relaunch(() =>
        {
            // Disposed when the callback ends, so this connection is closed before Relaunch goes
            // on.
            using var save = new SaveFile(game.DataPath);
            save.Edit("UserHeros", "myHeroIDList", list => list.AsArray().Add(new JsonObject { ["heroID"] = UnknownHero, ["heroExp"] = 5 }));
            var card = new JsonObject { ["skillID"] = UnknownCard, ["uniqueID"] = 9, ["exp"] = 0 };
            // A JsonNode can have only one parent, so the list and the deck each get a clone of
            // the card.
            save.Edit("UserSkills", "userSkills", list => list.AsArray().Add(card.DeepClone()));
            save.Edit("UserSkills", "userDeckSkills", deck => deck[4] = card.DeepClone());
            save.Edit("UserLobbyWorld", "userMergeObjectData", list => list.AsArray().Add(Placed(UnknownObject, col: 2, row: 2)));
            save.Edit("UserLobbyWorld", "userDimensionBoxData", list => list.AsArray().Add(Box(UnknownObject, col: 3, row: 2)));
            // The first bundle mixes a known loot with an unknown one and must show a bubble; the
            // second holds nothing known and must show none.
            save.Edit("UserLobbyWorld", "userLootDatas", list =>
            {
                list.AsArray().Add(Bundle((ObjectIds.Coin, 1), (UnknownLoot, 2)));
                list.AsArray().Add(Bundle((UnknownLoot, 3)));
            });
        });
        game.WaitForScene(SceneNames.Lobby);

        var skills = game.OwnedSkills();
        Assert.DoesNotContain(skills.GetMySkillList(), card => card.skillID == UnknownCard);
        Assert.Null(skills.GetMyDeckSkills()[4]);
        // The hidden card's uniqueID of 9 still counts, so the new card gets 10. Numbering by the
        // visible cards alone could give two saved cards the same uniqueID.
        Assert.Equal(10, skills.AddNewSkill(2100001).uniqueID);
        Assert.Equal(5, skills.GetMySkillList().Count);
        Assert.Equal((null, null), (game.ObjectAt(2, 2), game.ObjectAt(3, 2)));

        game.Pop(game.Bubbles().Single());
        game.WaitUntil(() => game.CountOnBoard(ObjectIds.Coin) == 3);
        // Popping took the coin out of its bundle and left both unknown loots where they were.
        Assert.Equal([[(UnknownLoot, 2)], [(UnknownLoot, 3)]], Loot(game));

        game.Restart();
        Assert.Empty(game.Bubbles());
        Assert.Equal([[(UnknownLoot, 2)], [(UnknownLoot, 3)]], Loot(game));
        Assert.Contains(game.Log.Lines, line => line.Contains($"the cards {UnknownCard} stay in the save, out of play"));

        // The save went through a whole run and its saves, and came back with all of it.
        using var save = new SaveFile(game.DataPath);
        Assert.Contains($$"""{"heroID":{{UnknownHero}},"heroExp":5}""", save.Field("UserHeros", "myHeroIDList"));
        // Slot 4 is the last of the deck, hence the closing bracket right after the card.
        Assert.EndsWith($$"""{"skillID":{{UnknownCard}},"uniqueID":9,"exp":0}]""", save.Field("UserSkills", "userDeckSkills"));
        Assert.Contains($$"""{"skillID":{{UnknownCard}},"uniqueID":9,"exp":0}""", save.Field("UserSkills", "userSkills"));
        Assert.Contains($$"""{"col":2,"row":2,"objectID":{{UnknownObject}}}""", save.Field("UserLobbyWorld", "userMergeObjectData"));
        // The text ends after objectID, which leaves the box's time fields unchecked.
        Assert.Contains($$"""{"col":3,"row":2,"objectID":{{UnknownObject}},""", save.Field("UserLobbyWorld", "userDimensionBoxData"));
    }

    /// <summary>player.db, opened from outside.</summary>
    private sealed class SaveFile(string folder) : IDisposable
    {
        private readonly SqliteConnection _connection = Open(folder);

        /// <summary>
        /// Takes the first row that matches, so it relies on one stored document per collection.
        /// </summary>
        public string Json(string collection) => (string)Run("SELECT json FROM documents WHERE collection = $1", collection)!;

        /// <summary>A field that holds a JSON text.</summary>
        public string Field(string collection, string field) => (string)JsonNode.Parse(Json(collection))![field]!;

        /// <summary>Changes a field that holds a JSON text.</summary>
        public void Edit(string collection, string field, Action<JsonNode> change)
        {
            var document = JsonNode.Parse(Json(collection))!;
            var value = JsonNode.Parse((string)document[field]!)!;
            change(value);
            document[field] = value.ToJsonString();
            Run("UPDATE documents SET json = $2 WHERE collection = $1", collection, document.ToJsonString());
        }

        public void Dispose() => _connection.Dispose();

        private static SqliteConnection Open(string folder)
        {
            // Without pooling, Dispose really closes the file instead of keeping the connection
            // for reuse.
            var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "player.db")};Pooling=False");
            connection.Open();
            return connection;
        }

        /// <summary>
        /// Binds values by position to $1, $2 and so on, whatever their order in the statement. An
        /// UPDATE returns no row, so the result is then null.
        /// </summary>
        private object? Run(string statement, params object[] values)
        {
            using var command = _connection.CreateCommand();
            command.CommandText = statement;
            for (var i = 0; i < values.Length; i++)
                command.Parameters.AddWithValue($"${i + 1}", values[i]);
            return command.ExecuteScalar();
        }
    }

    /// <summary>
    /// Turns the bundles into lists of tuples, which Assert.Equal compares by value and in order.
    /// </summary>
    private static List<List<(int, int)>> Loot(TestGame game) =>
        [.. game.World().UserLoots.Select(bundle => bundle.userLootDatas.Select(loot => (loot.objectID, loot.amount)).ToList())];

    private static JsonObject Placed(int objectID, int col, int row) => new() { ["col"] = col, ["row"] = row, ["objectID"] = objectID };

    private static JsonObject Box(int objectID, int col, int row) => new()
    {
        ["col"] = col,
        ["row"] = row,
        ["objectID"] = objectID,
        ["expTimeStamp"] = long.MaxValue / 2,
        ["genTimeStamp"] = 0,
        ["remainSec"] = 3000,
    };

    /// <summary>
    /// Bundle((UnknownLoot, 3)) gives
    /// {"userLootDatas":[{"objectID":1199998,"amount":3}],"posLobby":{"x":0,"y":0,"z":0}}.
    /// </summary>
    private static JsonObject Bundle(params (int ObjectID, int Amount)[] loot) => new()
    {
        ["userLootDatas"] = new JsonArray([.. loot.Select(entry => new JsonObject { ["objectID"] = entry.ObjectID, ["amount"] = entry.Amount })]),
        ["posLobby"] = new JsonObject { ["x"] = 0, ["y"] = 0, ["z"] = 0 },
    };
}
