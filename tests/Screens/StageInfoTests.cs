/*
 * Checks the screen shown before a level starts: its monsters and loot, the energy that starting
 * costs, and the ways out of it. Expected contents are worked out from the level data itself, so
 * they follow changes in the game's balance.
 */
using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests.Screens;

public sealed class StageInfoTests
{
    /// <summary>
    /// Item 9 is met twice and sums to 2 + 3 = 5 at its first place, ahead of item 4. A zero amount
    /// (7, 0) and a zero id (0, 3) both count as blank.
    /// </summary>
    [Fact]
    public void Loot_is_summed_in_the_order_first_met_and_blank_rewards_are_skipped() =>
        Assert.Equal([(9, 5), (4, 1)], LevelRoster.LootOf([(7, 0), (9, 2), (0, 3), (4, 1), (9, 3)]));

    [Fact]
    public void Each_level_shows_its_own_monsters_and_loot_and_nothing_of_the_last()
    {
        using var game = TestGame.InTown();
        var screen = game.OpenLevel(1);
        // Reuses one screen for all levels until the lookup returns null, so frames left from the
        // level before would show up as extras.
        for (var number = 1; game.Get<SpecLevelDataContainer>().GetSpecLevel(number) is { } level; number++)
        {
            screen.SetLevelData(level);
            game.Step();

            bool[] bossesFirst = [.. level.GetBossEnemyIDs().Select(_ => true), .. level.GetOtherEnemyIDs().Select(_ => false)];
            Assert.Equal(bossesFirst, game.FindAll<UIEnemyFrame>().Select(frame => frame.IsBoss));
            var loot = LevelRoster.Of(level, game.Get<SpecMonsterGeneralDataContainer>()).Loot;
            Assert.Equal(loot.Select(item => $"{item.Count}"), game.FindAll<UIItemFrame>().Select(cell => cell.TxtAmount.Text));
            game.CheckTextFits();
        }
    }

    [Fact]
    public void Start_needs_five_energy_and_a_double_click_pays_once()
    {
        using var game = TestGame.InTown();
        var player = game.Get<UserCommonDataContainer>();
        // Leaves 4 energy, one short. Adding 7 gives 11, and one start takes 5, leaving 6; paying
        // twice would leave 1.
        player.SpendEnergy(player.GetEnergy() - 4);
        game.OpenLevel(1);
        game.ClickAndSettle("Start");
        Assert.True(game.ShowsText(Texts.Get(TextKeys.NotEnoughEnergy)));
        game.ClickAndSettle("Ok");

        player.AddEnergy(7);
        game.Click("Start");
        // Clicks wherever the pointer already is, as a real second click would, even if Start is
        // no longer there.
        game.Click(App.Input.Pointer);
        game.WaitForScene(SceneNames.Game);
        Assert.Equal((6, 1), (player.GetEnergy(), GameLobbySceneConnector.Instance.CurrentLevelSpec.level));
    }

    [Fact]
    public void Only_its_close_button_leaves_the_screen()
    {
        using var game = TestGame.InTown();
        game.OpenLevel(1);
        game.Escape();
        game.Wait(1);
        Assert.True(game.Shows<UIStageInfoScreen>() && game.Shows<UIMap>());

        game.Click("Close");
        Assert.IsType<UIMap>(Assert.Single(game.FindAll<UIMenuScreen>()));
    }
}
