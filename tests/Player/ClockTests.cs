using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Lanternkeep.Tests.Player;

/// <summary>
/// Time away is the time that really passed: a date and time set either way, while the game runs or while it is closed,
/// and a change of time zone, give nothing and take nothing. Only across a restart of the machine does the wall clock tell.
/// </summary>
public sealed class ClockTests
{
    // While the game runs, nothing rounds a due time; but a box counts its time left down in whole seconds.
    private static readonly double[] Exactly = [0.01, 0.01, 0.01, 0.01, 0.01, 1.01];

    // Due times are stored to the second, so a start may drop what is below one; a box's count drops it at every start.
    private static readonly double[] Slack = [1, 1, 1, 1, 1, 3];

    private static readonly TimeZoneInfo Tokyo = TimeZoneInfo.CreateCustomTimeZone("+9", TimeSpan.FromHours(9), "+9", "+9");
    private static readonly TimeZoneInfo LosAngeles = TimeZoneInfo.CreateCustomTimeZone("-8", TimeSpan.FromHours(-8), "-8", "-8");

    // The tests' clock starts on 1 March 2027 at 09:00 UTC, which is 18:00 in Tokyo.
    private static readonly Dictionary<TimeZoneInfo, string> NextMidnightIn = new()
    {
        [TimeZoneInfo.Utc] = "2027-03-02T00:00:00Z",
        [Tokyo] = "2027-03-02T00:00:00+09:00",
    };

    [Theory]
    [InlineData(-1, true)]
    [InlineData(-400, true)]
    [InlineData(31, true)]
    [InlineData(-1, false)]
    [InlineData(-400, false)]
    [InlineData(31, false)]
    public void EveryCountdownKeepsTheTimeItHadLeft(int days, bool whileRunning)
    {
        using var game = TestGame.InTown();
        var started = StartCountdowns(game);

        if (whileRunning)
        {
            game.WallClock.Set(TimeSpan.FromDays(days));
            game.Wait(1);
            started.AssertLeft(game);
        }
        else
        {
            game.Relaunch(() => game.WallClock.Set(TimeSpan.FromDays(days)));
            game.WaitForScene(SceneNames.Lobby);
        }

        started.AssertLeft(game);
        Assert.InRange(game.Get<UserCommonDataContainer>().GetPlayerDaysSinceInstall(), 0, Math.Max(days, 0));

        // What the save holds agrees with the new clock.
        game.Restart();
        started.AssertLeft(game);
    }

    [Fact]
    public void SixtyShiftsOfTheClockInPlayMoveEachCountdownByExactlyTheShift()
    {
        using var game = TestGame.InTown();
        var started = StartCountdowns(game);

        // Forward and back by odd fractions of a second, in 42 s of play.
        for (var shift = 0; shift < 60; shift++)
        {
            game.WallClock.Set(TimeSpan.FromSeconds((shift % 3 == 0 ? -1 : 1) * (2.3 + shift % 7 * 0.11)));
            game.Wait(0.7f);
        }

        started.AssertLeft(game, slack: Exactly);
    }

    [Theory]
    [InlineData(-1, 1, -1, 1)]
    [InlineData(31, -31, 31, -31)]
    public void AClockSetWhileTheGameIsClosedGivesNothingAndTakesNothingHoweverOften(params int[] days)
    {
        using var game = TestGame.InTown();
        var started = StartCountdowns(game);

        foreach (var setBy in days)
        {
            // A minute away, a start, ten seconds of play.
            game.Relaunch(() =>
            {
                game.WallClock.Advance(TimeSpan.FromMinutes(1));
                game.WallClock.Set(TimeSpan.FromDays(setBy));
            });
            game.WaitForScene(SceneNames.Lobby);
            game.Wait(10);
            started.AssertLeft(game);
        }
    }

    [Theory]
    [InlineData(20, 20)]
    [InlineData(-24 * 60, 0)]
    public void AcrossARestartOfTheMachineTheWallClockTells(int setMinutes, int awayMinutes)
    {
        using var game = TestGame.InTown();
        var started = StartCountdowns(game);

        game.Relaunch(() =>
        {
            game.WallClock.Reboot();
            game.WallClock.Set(TimeSpan.FromMinutes(setMinutes));
        });
        game.WaitForScene(SceneNames.Lobby);

        started.AssertLeft(game, TimeSpan.FromMinutes(awayMinutes));
        game.Restart();
        started.AssertLeft(game, TimeSpan.FromMinutes(awayMinutes));
    }

    [Fact]
    public void TimeAwayCounts()
    {
        using var game = TestGame.InTown();
        StartCountdowns(game);
        game.Restart(away: TimeSpan.FromDays(31));

        var left = TimesLeft(game);
        Assert.Equal([0, 0, 0], [left[0], left[4], left[5]]);
        Assert.True(left[2] > 0, "The farm's charge did not come due.");
        Assert.InRange(left[3], 0, TimeSpan.FromDays(1).TotalSeconds);
        Assert.NotEmpty(game.Get<UserBuildingDataContainer>().GetBuildingDataByUniqueID(BuildingIds.Farm).tapSpawnedObjectIDList);
    }

    [Fact]
    public void AChangeOfTimeZoneMovesNoCountdown()
    {
        using var game = TestGame.InTown();
        var started = StartCountdowns(game);

        game.WallClock.Zone = Tokyo;
        game.Wait(1);
        started.AssertLeft(game);

        game.Relaunch(() => game.WallClock.Zone = LosAngeles);
        game.WaitForScene(SceneNames.Lobby);
        started.AssertLeft(game);

        game.Relaunch(() => game.WallClock.Zone = TimeZoneInfo.Utc);
        game.WaitForScene(SceneNames.Lobby);
        started.AssertLeft(game);
    }

    [Fact]
    public void ADateAndTimeSetInTheMiddleOfAStepIsNoGift()
    {
        using var game = TestGame.InTown();
        var started = StartCountdowns(game);
        var farm = game.Get<UserBuildingDataContainer>().GetBuildingDataByUniqueID(BuildingIds.Farm);
        var charges = farm.tapSpawnedObjectIDList.Count;

        // A second of steps, each with a day that lands after the step has first read the clock; one of them is the farm's.
        for (var step = 0; step < Clock.FrameRate; step++)
        {
            game.WallClock.SetAfterNextRead(TimeSpan.FromDays(1));
            game.Step();
        }

        game.Wait(1);
        Assert.Equal(charges, farm.tapSpawnedObjectIDList.Count);
        started.AssertLeft(game);
    }

    [Fact]
    public void AnOlderSaveWithLocalDueTimesKeepsItsCountdowns()
    {
        using var game = TestGame.InTown();
        game.WallClock.Zone = Tokyo;
        var started = StartCountdowns(game);

        // Older games wrote the due times in local time, and knew nothing of a steady clock.
        game.Relaunch(() => WriteAsOlderGame(game, TimeSpan.FromHours(9)));
        game.WaitForScene(SceneNames.Lobby);
        started.AssertLeft(game);

        game.Restart();
        started.AssertLeft(game);
    }

    [Theory]
    [InlineData("2027-03-01T17:00:00Z", "2027-03-02T05:00:00Z")]
    [InlineData("2027-03-13T17:00:00Z", "2027-03-14T05:00:00Z")]
    public void TheTowersRefillRunsToTheNextLocalMidnightThoughSummerTimeSkipsIt(string now, string refill)
    {
        // Five hours behind UTC, and four in summer, which starts on the second Sunday of March as the day begins.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 0, 0, 0), 3, 2, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 1, 0, 0), 11, 1, DayOfWeek.Sunday));
        var zone = TimeZoneInfo.CreateCustomTimeZone("-5", TimeSpan.FromHours(-5), "-5", "-5", "-4", [summer]);
        var wallClock = new VirtualClock { Zone = zone };
        wallClock.Set(DateTimeOffset.Parse(now, CultureInfo.InvariantCulture) - wallClock.GetUtcNow());

        Assert.Equal(DateTime.Parse(refill, CultureInfo.InvariantCulture).ToUniversalTime(), new Clock(wallClock).NextMidnight);
    }

    /// <summary>Starts each countdown, and says how long each should run from now.</summary>
    private static Started StartCountdowns(TestGame game)
    {
        var now = App.Clock.UtcNow;
        game.Get<UserCommonDataContainer>().AddEnergyTime(1800, useDisplayUpdate: true);
        game.OwnedSkills().RefreshFreeSkillRemainTime();
        var farm = game.Get<UserBuildingDataContainer>().GetBuildingDataByUniqueID(BuildingIds.Farm);
        (farm.autoSpawnDateTime, farm.tapSpawnDateTime) = (now.AddHours(1), now.AddHours(2));
        Tower(game).SetNextADRewardRefreshDate(1, force: true);
        game.PutBox(TownPlay.CoinBag, TownPlay.Cell(5, 1), secondsLeft: 3000);

        var midnight = DateTimeOffset.Parse(NextMidnightIn[game.WallClock.Zone], CultureInfo.InvariantCulture).UtcDateTime;
        Assert.InRange((midnight - now).TotalHours, 0, 24);
        var freeDraw = int.Parse(game.Get<SpecOptionContainer>().GetOptionData(OptionKeyEnum.Free_Skill_Gacha_Inverval)!.value, CultureInfo.InvariantCulture);
        var started = new Started([1800, 3600, 7200, (midnight - now).TotalSeconds, freeDraw, 3000], game.WallClock.Passed);
        game.Wait(1);
        return started;
    }

    private static BuildingData Tower(TestGame game) => game.Get<UserBuildingDataContainer>().GetBuildingDataByUniqueID(BuildingIds.TowerA);

    /// <summary>Free energy, a farm's production and tap charge, the tower's refill, the free draw and a dimension box.</summary>
    private static double[] TimesLeft(TestGame game)
    {
        var now = App.Clock.UtcNow;
        var farm = game.Get<UserBuildingDataContainer>().GetBuildingDataByUniqueID(BuildingIds.Farm);
        var box = game.World().UserDimensionDatas.SingleOrDefault();
        return
        [
            (game.Get<UserCommonDataContainer>().GetTimeEnergyExpTime() - now).TotalSeconds,
            (farm.autoSpawnDateTime - now).TotalSeconds,
            (farm.tapSpawnDateTime - now).TotalSeconds,
            Tower(game).GetRemainSecForNextADReward(1),
            Math.Max((game.OwnedSkills().FreeSkillGachaRemainTime - now).TotalSeconds, 0),
            box is null ? 0 : Game.Lobby.DimensionCountdown.SecondsLeft(box, now),
        ];
    }

    // Turns each stored due time into the local time of a zone this far ahead of UTC, and drops what older games lacked.
    private static void WriteAsOlderGame(TestGame game, TimeSpan ahead)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(game.DataPath, "player.db")};Pooling=False");
        connection.Open();
        List<(string Collection, string Json)> documents = [];
        using (var read = connection.CreateCommand())
        {
            read.CommandText = "SELECT collection, json FROM documents";
            using var rows = read.ExecuteReader();
            while (rows.Read())
                documents.Add((rows.GetString(0), rows.GetString(1)));
        }

        foreach (var (collection, json) in documents)
        {
            var local = Regex.Replace(json, @"\d\d/\d\d/\d{4} \d\d:\d\d:\d\d", time => time.Value.StartsWith("01/01/0001", StringComparison.Ordinal)
                ? time.Value
                : (DateTime.Parse(time.Value, CultureInfo.InvariantCulture) + ahead).ToString("G", CultureInfo.InvariantCulture));
            local = Regex.Replace(local, @"(nextADRewardRefreshTimeTick|genTimeStamp|expTimeStamp)(\\?""):([1-9][0-9]*)", field =>
                $"{field.Groups[1].Value}{field.Groups[2].Value}:{long.Parse(field.Groups[3].Value, CultureInfo.InvariantCulture) + ahead.Ticks}");
            using var write = connection.CreateCommand();
            write.CommandText = "UPDATE documents SET json = json_remove($json, '$.saveSteadyTick', '$.saveBootId', '$.dueTimesInUtc') WHERE collection = $collection";
            write.Parameters.AddWithValue("$json", local);
            write.Parameters.AddWithValue("$collection", collection);
            write.ExecuteNonQuery();
        }
    }

    /// <summary>The countdowns' times left when they were started, and the time that had really passed then.</summary>
    private sealed record Started(double[] Left, TimeSpan PassedThen)
    {
        /// <summary>Each countdown has the time it had, less the time that has really passed since, and as much again.</summary>
        public void AssertLeft(TestGame game, TimeSpan alsoAway = default, double[]? slack = null)
        {
            var passed = (game.WallClock.Passed - PassedThen + alsoAway).TotalSeconds;
            var want = Left.Select(left => Math.Max(left - passed, 0)).ToArray();
            var got = TimesLeft(game);
            Assert.True(
                want.Zip(got, slack ?? Slack).All(each => Math.Abs(each.First - each.Second) <= each.Third),
                $"Left {string.Join(' ', got.Select(Round))}, but {string.Join(' ', want.Select(Round))} expected.");

            static string Round(double seconds) => seconds.ToString("0.###", CultureInfo.InvariantCulture);
        }
    }
}
