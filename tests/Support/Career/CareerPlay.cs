using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests;

/// <summary>The steps between one battle and the next, by pointer.</summary>
public static class CareerPlay
{
    private const int Patience = 100;
    private static readonly string[] WaysOn = ["Open", "Get", "Ok", "OK", "Continue", "GiveUp", "Close"];

    extension(TestGame game)
    {
        public UserCommonDataContainer Purse => game.Get<UserCommonDataContainer>();

        /// <summary>A new player who has played the whole tutorial and gone back from the map to the town.</summary>
        public static TestGame AfterTutorial(int seed)
        {
            var started = TestGame.InLobby(new() { Seed = seed });
            new Newcomer(started).PlayUntil(() => !started.Purse.HasTutorial());
            started.WaitFor<UIStageInfoScreen>();
            started.Restart();
            started.GoHome();
            return started;
        }

        /// <summary>Goes from the town, over the map and the level's info, into its battle.</summary>
        public void EnterLevel(int level)
        {
            game.OpenLevel(level);
            game.Click("Start");
            game.WaitForScene(SceneNames.Game);
        }

        /// <summary>Takes what the popups offer, until the town is showing without one.</summary>
        public void GoHome()
        {
            for (var looks = 0; looks < Patience; looks++)
            {
                game.Wait(0.5f);
                if (game.Application.Scenes.IsLoading)
                    continue;
                if (game.Get<PopUpManager>().Top is { } popUp)
                    PressOn(game, popUp);
                else if (game.Scene.Name == SceneNames.Lobby)
                    return;
            }

            throw new PlayException($"No way home from {game.Scene.Name}, under {game.Get<PopUpManager>().Top?.Host.Name}.");
        }

        public LevelRecord RecordOf(int level, IReadOnlyList<BattleOutcome> tries, TimeSpan waited = default) =>
            new(level, tries, game.Get<UserHeroDataContainer>().HeroLevel, waited)
            {
                SkillLevel = game.OwnedSkills().GetMyDeckSkills().OfType<UserSkillData>().Average(card => game.RowOf(card).skillLevel),
                CastleLevel = game.Get<UserBuildingDataContainer>().GetBuildingDataByUniqueID(BuildingIds.Castle).specID.GetLastNum(),
            };
    }

    private static void PressOn(TestGame game, PopUp popUp)
    {
        var buttons = popUp.Host.GetAll<Button>().Where(button => button is { IsRunning: true, Interactable: true }).ToList();
        if (WaysOn.SelectMany(name => buttons.Where(button => button.Host.Name == name)).FirstOrDefault(game.CanClick) is { } way)
            game.Click(way);
    }
}
