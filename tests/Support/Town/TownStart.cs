namespace Lanternkeep.Tests;

public static class TownStart
{
    extension(TestGame)
    {
        /// <summary>Starts the game of a player who has been through every tutorial, up to the town.</summary>
        public static TestGame InTown(TestGameOptions? options = null, int? coins = null, int? gems = null) =>
            TestGame.InLobby((options ?? new()) with
            {
                Prepare = game =>
                {
                    var player = game.Get<UserCommonDataContainer>();
                    foreach (var step in Enum.GetValues<TutorialType>())
                        player.SaveTutorialHistory(step);
                    var record = player.UserCommonDataStorage;
                    (record.coin, record.gem) = (coins ?? record.coin, gems ?? record.gem);
                    options?.Prepare?.Invoke(game);
                },
            });
    }
}
