using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Tests;

/// <summary>Ways into the tutorial, and where it stands.</summary>
public static class TutorialPlay
{
    extension(TestGame game)
    {
        public TutorialType TutorialStep => game.Get<TutorialState>().CurrentTutorialType;

        /// <summary>A player who has done every step before that one, at the start of the lobby.</summary>
        public static TestGame AtStep(TutorialType step, TestGameOptions? options = null) => TestGame.InLobby((options ?? new()) with
        {
            Prepare = fresh =>
            {
                var player = fresh.Get<UserCommonDataContainer>();
                foreach (var done in Enum.GetValues<TutorialType>().Where(each => each < step))
                    player.SaveTutorialHistory(done);
                if (step == TutorialType.FirstLoseTutorial)
                    player.UserCommonDataStorage.loseCount = 1;
                options?.Prepare?.Invoke(fresh);
            },
        });

        /// <summary>Plays as a newcomer until the tutorial has come to that step.</summary>
        public void FollowHintsTo(TutorialType step) => new Newcomer(game).PlayUntil(() => game.TutorialStep >= step);
    }
}
