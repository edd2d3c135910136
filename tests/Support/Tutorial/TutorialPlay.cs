using Lanternkeep.Game.Lobby;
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

        /// <summary>Fails unless every control of the town can be pressed, and its board, zoom and pan answer.</summary>
        public void AssertLobbyIsFree()
        {
            game.Wait(1);
            string[] controls = ["Shop", "Summon", "Deck", "Map", "Options", "Hero", "BuyGem"];
            if (controls.FirstOrDefault(name => !game.CanClick(name)) is { } blocked)
                throw new PlayException($"{blocked} cannot be pressed.");

            var camera = game.Get<Camera>();
            var (size, position) = (camera.OrthographicSize, camera.Host.Position);
            var free = game.Tiles().Where(tile => tile.IsEmpty()).Select(tile => TownPlay.Cell(tile.col, tile.row))
                .First(cell => game.Application.Input.TargetAt(game.ScreenPoint(cell)) is null
                    && camera.ColliderAt(game.ScreenPoint(cell))?.Tag == TouchTags.LobbyTile);
            game.Put(TownPlay.Coin, free);
            game.Tap(free);
            game.WaitUntil(() => game.ObjectAt(free.Col, free.Row) is null, timeout: 1);
            game.Wheel(game.ScreenPoint(free), 1);
            game.WaitUntil(() => camera.OrthographicSize < size, timeout: 1);
            game.Drag(game.ScreenPoint(free), game.ScreenPoint(free) + new Vector2(150, 0));
            game.WaitUntil(() => camera.Host.Position.X < position.X - 0.5f, timeout: 1);
        }
    }
}
