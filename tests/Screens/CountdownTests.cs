/*
 * Runs every countdown in a table against every time in another. Each entry of the first table
 * builds a game in the given language, starts its countdown, opens the place that shows it and
 * returns the game with a way to read the labels there. The test then waits for a label that
 * starts with one day and the expected time, checks that the text fits, and disposes of the game.
 */
using System.Globalization;
using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests.Screens;

/// <summary>Every countdown that runs a day or more shows its days, marked as the player's language marks them.</summary>
public sealed class CountdownTests
{
    // Each countdown that a player reads, set running for a time, and the labels of the place that shows it.
    private static readonly Dictionary<string, Func<TimeSpan, Language, (TestGame Game, Func<IEnumerable<Label>> Labels)>> Countdowns = new()
    {
        ["free energy on the top bar"] = (time, language) =>
        {
            var game = TestGame.InTown(Speaking(language));
            game.Get<UserCommonDataContainer>().AddEnergyTime((int)time.TotalSeconds, useDisplayUpdate: true);
            return (game, () => game.Find<UITopUserEnergy>().Host.GetAll<Label>());
        },
        ["the tower's next advertisements"] = (time, language) =>
        {
            var game = TestGame.InTown(Speaking(language));
            game.RaiseBuildings((BuildingIds.TowerA, 2));
            // With no rewards left, the tower has a refresh to wait for; both values are set
            // before the panel opens.
            var tower = game.Building(BuildingIds.TowerA);
            (tower.Data.remainADRewardCount, tower.Data.nextADRewardRefreshTimeTick) = (0, App.Clock.UtcNow.Add(time).Ticks);
            game.UseBuildingMenu(BuildingIds.TowerA, "Info");
            return (game, () => game.Find<PopUpBuildingInfo>().Host.GetAll<Label>());
        },
        ["the free draw"] = (time, language) =>
        {
            var game = TestGame.InTown(Speaking(language));
            var interval = game.Get<SpecOptionContainer>().GetOptionData(OptionKeyEnum.Free_Skill_Gacha_Inverval)!;
            // The interval is kept as text, in whole seconds, and must be changed before the
            // remaining time is refreshed from it.
            interval.value = ((int)time.TotalSeconds).ToString(CultureInfo.InvariantCulture);
            game.OwnedSkills().RefreshFreeSkillRemainTime();
            game.ClickAndSettle("Summon");
            return (game, () => game.Find<UISkillGachaScreen>().Host.GetAll<Label>());
        },
        ["free energy in the level-10 reward"] = (time, language) =>
        {
            var game = TestGame.InBattle(options: Speaking(language));
            game.Get<UserCommonDataContainer>().AddEnergyTime((int)time.TotalSeconds, useDisplayUpdate: false);
            PopUpManager.Show<PopUpLevel10RewardSkill>(PopUpNames.Level10RewardSkill).SetRewardType(Level10RewardType.Energy);
            game.Wait(0.5f);
            game.Click("Open");
            return (game, () => game.Find<PopUpLevel10RewardSkill>().Host.GetAll<Label>());
        },
    };

    // A day, and a day and an hour, each read in the few seconds before the countdown's last digit turns.
    private static readonly (int Hours, Language Language, string Time)[] Times =
    [
        (24, Language.English, "00:00:0"),
        (25, Language.English, "01:00:0"),
        (25, Language.Korean, "01:00:0"),
        (25, Language.German, "01:00:0"),
    ];

    /// <summary>
    /// Cases carry the countdown's name, by which the test looks up its delegate.
    /// </summary>
    public static TheoryData<string, int, Language, string> CountdownsAndTimes =>
        [.. Countdowns.Keys.SelectMany(countdown => Times.Select(time => (countdown, time.Hours, time.Language, time.Time)))];

    [Theory]
    [MemberData(nameof(CountdownsAndTimes))]
    public void ACountdownOfADayOrMoreShowsItsDays(string countdown, int hours, Language language, string time)
    {
        // The five spare seconds cover the time the game takes to open the place: 24 hours and 5
        // seconds reads as one day and 00:00:05, and the expected "00:00:0" leaves the last digit
        // open. Once they are used up, 23:59:59 would show no day at all.
        var (game, labels) = Countdowns[countdown](TimeSpan.FromHours(hours).Add(TimeSpan.FromSeconds(5)), language);
        using (game)
        {
            // Formatted only after the game is built, as building it sets the language.
            var shown = Texts.Format(TextKeys.DaysAndTime, 1, time);
            game.WaitUntil(() => labels().Any(label => label.Text.StartsWith(shown, StringComparison.Ordinal)), timeout: 2);
            game.CheckTextFits();
        }
    }

    private static TestGameOptions Speaking(Language language) =>
        new() { Prepare = fresh => fresh.Get<LocalizingStringManager>().SetLanguage(language) };
}
