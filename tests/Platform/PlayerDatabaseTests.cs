/*
 * Checks that the game's save survives trouble with player.db while the game runs. One test makes
 * the journal unwritable, then asks a separate sqlite3 process whether the game still has its hold
 * on the database. The other deletes or replaces the file between two saves and restarts the game,
 * to see that what it held in memory was written.
 */
using Lanternkeep.Platform;
using Lanternkeep.Tests.Player;
using Microsoft.Data.Sqlite;

namespace Lanternkeep.Tests.Platform;

public sealed class PlayerDatabaseTests
{
    [Fact]
    public void ASaveThatCannotBeWrittenIsToldSoWhileTheGameKeepsItsHoldOnTheDatabase()
    {
        using var game = Installation.Launched();
        using (var disk = new ScratchDisk())
        {
            // Changes go to the write-ahead log first, so making that file immutable is enough to
            // fail the save.
            disk.MakeImmutable(game.PathOf("player.db-wal"));
            App.Get<UserCommonDataContainer>().UserCommonDataStorage.gem -= 20;
            UserDataManager.Instance.Save();
            game.Play(0.1f);

            Assert.Equal(SaveFault.ReadOnly, FireBaseDBManager.Instance.Problem);
        }

        // The journal is writable again here, so the refusal comes from the game's hold on the
        // database alone.
        Assert.Contains("database is locked", OtherProgram.Run(game.PathOf("player.db"), "PRAGMA locking_mode = EXCLUSIVE; SELECT count(*) FROM documents;"));
    }

    // A cleaner or a sync tool deletes the save, or puts an older one in its place, while the game holds all of it.
    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced by an older copy with its journal")]
    public void ASaveDeletedOrReplacedInPlayIsWrittenAnewAtTheNextSave(string how)
    {
        using var game = TestGame.InTown(gems: 3000);
        var database = Path.Combine(game.DataPath, "player.db");
        var older = Path.Combine(game.DataPath, "older.db");
        game.Log.Expect("player.db was deleted or replaced while the game ran: it is written anew from what the game holds.");
        // The copy is taken before the first draw, so it still has the 3000 gems. Without pooling,
        // disposing the connection really closes the file.
        using (var copy = new SqliteConnection($"Data Source={database};Pooling=False"))
        {
            copy.Open();
            using var command = copy.CreateCommand();
            command.CommandText = $"VACUUM INTO '{older}'";
            command.ExecuteNonQuery();
        }

        Draw(game);
        game.Application.SetFocus(false);
        game.Step(2);
        if (how == "deleted")
        {
            File.Delete(database);
        }
        else
        {
            File.Move(older, database, overwrite: true);
            // The journal left behind belongs to the former database, not to the copy, which
            // VACUUM INTO writes as a single whole file.
            File.Delete($"{database}-wal");
        }

        // This second draw exists only in memory. Two draws take 3000 gems to 2400, so neither the
        // older copy nor the first save could pass for the result.
        Draw(game);
        var (gems, cards) = Holdings(game);
        game.Application.SetFocus(true);
        // Losing the focus is what brings on a save, so the game must regain it first.
        game.Application.SetFocus(false);
        game.Step(2);

        game.Restart();
        Assert.Equal((gems, cards), Holdings(game));
        Assert.Contains(game.Log.Lines, line => line.Contains("player.db was deleted or replaced"));
    }

    private static void Draw(TestGame game)
    {
        game.Get<UserCommonDataContainer>().UserCommonDataStorage.gem -= 300;
        game.Get<UserSkillDataContainer>().AddNewSkill(2100001);
    }

    private static (int Gems, int Cards) Holdings(TestGame game) =>
        (game.Get<UserCommonDataContainer>().UserCommonDataStorage.gem, game.Get<UserSkillDataContainer>().GetMySkillList().Count);
}
