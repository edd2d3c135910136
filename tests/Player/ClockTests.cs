namespace Lanternkeep.Tests.Player;

/// <summary>A clock set back gives nothing and takes nothing; a clock set while the game runs is no time played.</summary>
public sealed class ClockTests
{
    private const double Slack = 5;

    [Theory]
    [InlineData(-1, true)]
    [InlineData(-400, true)]
    [InlineData(31, true)]
    [InlineData(-1, false)]
    [InlineData(-400, false)]
    public void EveryCountdownKeepsTheTimeItHadLeft(int days, bool whileRunning)
    {
        using var game = TestGame.InTown();
        StartCountdowns(game);
        var before = TimesLeft(game);

        if (whileRunning)
        {
            game.WallClock.Set(TimeSpan.FromDays(days));
            game.Wait(1);
            AssertClose(before, TimesLeft(game));
        }
        else
        {
            game.Relaunch(() => game.WallClock.Set(TimeSpan.FromDays(days)));
            game.WaitForScene(SceneNames.Lobby);
        }

        AssertClose(before, TimesLeft(game));
        Assert.InRange(game.Get<UserCommonDataContainer>().GetPlayerDaysSinceInstall(), 0, Math.Max(days, 0));

        // What the save holds agrees with the new clock.
        game.Restart();
        AssertClose(before, TimesLeft(game));
    }

    [Fact]
    public void AClockSetForwardWhileTheGameIsClosedIsTimeAway()
    {
        using var game = TestGame.InTown();
        StartCountdowns(game);
        game.Restart(away: TimeSpan.FromDays(31));

        var left = TimesLeft(game);
        Assert.Equal([0, 0, 0], [left.Energy, left.FreeDraw, left.Box]);
        Assert.True(left.Charge > 0, "The farm's charge did not come due.");
        Assert.InRange(left.Refill, 0, TimeSpan.FromDays(1).TotalSeconds);
        Assert.NotEmpty(game.Get<UserBuildingDataContainer>().GetBuildingDataByUniqueID(BuildingIds.Farm).tapSpawnedObjectIDList);
    }

    private static void StartCountdowns(TestGame game)
    {
        var now = App.Clock.Now;
        game.Get<UserCommonDataContainer>().AddEnergyTime(1800, useDisplayUpdate: true);
        game.OwnedSkills().RefreshFreeSkillRemainTime();
        var farm = game.Get<UserBuildingDataContainer>().GetBuildingDataByUniqueID(BuildingIds.Farm);
        (farm.autoSpawnDateTime, farm.tapSpawnDateTime) = (now.AddHours(1), now.AddHours(2));
        _ = Tower(game).GetRemainADRewardCount(1);
        game.PutBox(TownPlay.CoinBag, TownPlay.Cell(5, 1), secondsLeft: 3000);
        game.Wait(1);
    }

    private static BuildingData Tower(TestGame game) => game.Get<UserBuildingDataContainer>().GetBuildingDataByUniqueID(BuildingIds.TowerA);

    private static Left TimesLeft(TestGame game)
    {
        var now = App.Clock.Now;
        var farm = game.Get<UserBuildingDataContainer>().GetBuildingDataByUniqueID(BuildingIds.Farm);
        var box = game.World().UserDimensionDatas.SingleOrDefault();
        return new(
            Energy: (game.Get<UserCommonDataContainer>().GetTimeEnergyExpTime() - now).TotalSeconds,
            Production: (farm.autoSpawnDateTime - now).TotalSeconds,
            Charge: (farm.tapSpawnDateTime - now).TotalSeconds,
            Refill: Tower(game).GetRemainSecForNextADReward(1),
            FreeDraw: Math.Max((game.OwnedSkills().FreeSkillGachaRemainTime - now).TotalSeconds, 0),
            Box: box is null ? 0 : Game.Lobby.DimensionCountdown.SecondsLeft(box, now));
    }

    private static void AssertClose(Left expected, Left actual)
    {
        double[] want = [expected.Energy, expected.Production, expected.Charge, expected.Refill, expected.FreeDraw, expected.Box];
        double[] got = [actual.Energy, actual.Production, actual.Charge, actual.Refill, actual.FreeDraw, actual.Box];
        Assert.True(want.Zip(got).All(pair => Math.Abs(pair.First - pair.Second) <= Slack), $"Left {string.Join(' ', got)}, but {string.Join(' ', want)} before.");
    }

    private readonly record struct Left(double Energy, double Production, double Charge, double Refill, double FreeDraw, double Box);
}
