using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests;

/// <summary>
/// Plays level after level by pointer alone and never pays. Between battles it looks after the town and the deck.
/// It replays no cleared level, and watches advertisements only for the free draw.
/// </summary>
public sealed class CareerPlayer(TestGame game, MoveChooser? moves = null)
{
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LongestWait = TimeSpan.FromHours(2);

    private readonly TownKeeper _town = new(game);
    private readonly DeckBuilder _deck = new(game);

    /// <summary>Tries the next level until it is won or the tries are used up.</summary>
    public LevelRecord PlayNextLevel(int maxTries)
    {
        var level = game.Purse.GetNextLevel();
        List<BattleOutcome> tries = [];
        for (var waited = TimeSpan.Zero; ;)
        {
            Prepare();
            waited += WaitForEnergy();
            game.EnterLevel(level);
            tries.Add(game.PlayBattle(moves));
            var record = game.RecordOf(level, tries, waited);
            ComeHome();
            if (record.IsCleared || tries.Count == maxTries)
                return record;
        }
    }

    private void Prepare()
    {
        _town.Tend();
        _deck.Draw();
        _deck.EquipTheBest();
        _deck.FeedSpares();
        _town.UpgradeBuildings();
    }

    private TimeSpan WaitForEnergy()
    {
        var waited = TimeSpan.Zero;
        for (; !CanPayOnArrival(); waited += Glance)
        {
            if (waited > LongestWait)
                throw new PlayException($"Still no energy after {waited}.");
            game.WallClock.Advance(Glance);
            game.Wait(1.1f);
            _town.Tend();
        }

        return waited;
    }

    // Free energy must outlast the walk across the map.
    private bool CanPayOnArrival() =>
        game.Purse.GetEnergy() >= GameLobbySceneConnector.EnergyCost || game.Purse.GetTimeEnergyExpTime() > App.Clock.UtcNow + Glance;

    private void ComeHome()
    {
        game.GoHome();
        if (game.TutorialStep != TutorialType.FirstLoseTutorial)
            return;
        new Newcomer(game).PlayUntil(() => game.TutorialStep == TutorialType.Complete && !game.Shows<UISkillGachaScreen>());
        game.LeaveScreens();
    }
}
