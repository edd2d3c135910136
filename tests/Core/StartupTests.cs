using Microsoft.Data.Sqlite;

namespace Lanternkeep.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void TheTitleScreenLeadsToTheLobby()
    {
        using var game = TestGame.Launch();

        game.Step(5);
        Assert.True(game.ShowsText("Loading... 0%"));

        game.WaitForScene(SceneNames.Lobby);
    }

    [Theory]
    [InlineData("database", "player.db")]
    [InlineData("document", "UserSkills")]
    public void ADamagedSaveShowsTheErrorPopupAndIsLeftAsItIs(string damaged, string named)
    {
        using var game = TestGame.InLobby();
        var database = Path.Combine(game.DataPath, "player.db");
        byte[] before = [];
        game.Log.Expect("");
        game.Relaunch(() =>
        {
            Damage(database, damaged);
            before = File.ReadAllBytes(database);
        });

        game.WaitFor<PopUpNetworkError>();
        Assert.True(game.ShowsText("Check your network status"));
        game.Click("Ok");
        game.Wait(40);

        Assert.Equal(SceneNames.Init, game.Scene.Name);
        Assert.Contains(game.Log.Lines, line => line.Contains(named));
        game.Relaunch(() => Assert.Equal(before, File.ReadAllBytes(database)));
    }

    private static void Damage(string database, string what)
    {
        if (what == "database")
        {
            File.WriteAllText(database, new string('?', 9000));
            return;
        }

        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE documents SET json = '{ broken' WHERE collection = 'UserSkills'";
        command.ExecuteNonQuery();
    }
}
