using Lanternkeep.Platform;
using Lanternkeep.Tests.Player;

namespace Lanternkeep.Tests.Platform;

public sealed class PlayerDatabaseTests
{
    [Fact]
    public void ASaveThatCannotBeWrittenIsToldSoWhileTheGameKeepsItsHoldOnTheDatabase()
    {
        using var game = Installation.Launched();
        using (var disk = new ScratchDisk())
        {
            disk.MakeImmutable(game.PathOf("player.db-wal"));
            App.Get<UserCommonDataContainer>().UserCommonDataStorage.gem -= 20;
            UserDataManager.Instance.Save();
            game.Play(0.1f);

            Assert.Equal(SaveFault.ReadOnly, FireBaseDBManager.Instance.Problem);
        }

        Assert.Contains("database is locked", OtherProgram.Run(game.PathOf("player.db"), "PRAGMA locking_mode = EXCLUSIVE; SELECT count(*) FROM documents;"));
    }
}
