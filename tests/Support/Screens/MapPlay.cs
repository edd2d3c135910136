using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests;

/// <summary>The way from the town to a level, by pointer.</summary>
public static class MapPlay
{
    extension(TestGame game)
    {
        public UILevelBall Ball(int level) => game.FindAll<UILevelBall>().First(ball => ball.Level == level);

        public void OpenMap() => game.ClickAndSettle("Map");

        public void OpenStage(int stage) => game.ClickAndSettle($"Stage{stage}");

        /// <summary>Goes from the town, over the map, to a level's info screen.</summary>
        public UIStageInfoScreen OpenLevel(int level)
        {
            game.OpenMap();
            game.OpenStage(game.Get<SpecLevelDataContainer>().GetSpecLevel(level)!.stage);
            game.Click(game.Ball(level).Host.ScreenPosition);
            return game.WaitFor<UIStageInfoScreen>();
        }

        /// <summary>Clicks, and waits out the fade, slide or spring that follows.</summary>
        public void ClickAndSettle(string name)
        {
            game.Click(name);
            game.Wait(1);
        }
    }
}
