/*
 * Follows a building upgrade from the menu on the town to the new level, together with the ways it
 * can be refused: a missing requirement, too few townsfolk or too few coins. The tests play
 * through the visible menus and popups, then read levels and currency from the game's data.
 * RichTown gives enough coins and meal that price is no obstacle, and LevelOf reads the level that
 * a building's specID carries.
 */
using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Screens;
using Lanternkeep.Game.Tutorial;
using R3;

namespace Lanternkeep.Tests.Lobby;

public sealed class BuildingUpgradeTests
{
    private const int Plenty = 1_000_000;

    /// <summary>
    /// Level 8 is the last that can be upgraded, as 9 is the highest; level 1 shows that the menu
    /// still offers an upgrade afterwards.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void An_upgrade_is_paid_once_and_completes_up_to_the_last_level(int level)
    {
        using var game = RichTown();
        // The castle and the house are raised fully so that neither a requirement nor the
        // population stops the tower.
        game.RaiseBuildings((BuildingIds.Castle, 9), (BuildingIds.House, 9), (BuildingIds.TowerB, level));
        var (tower, player) = (game.Building(BuildingIds.TowerB), game.Get<UserCommonDataContainer>());
        // Read before the upgrade, since the price to check is that of the level being left.
        var price = tower.Upgradable!;

        game.UseBuildingMenu(BuildingIds.TowerB, "Upgrade");
        // The position is kept because the second click must hit the same spot even when the
        // button is no longer there to be found.
        var button = game.FindAll<Button>().Single(each => each.Host.Name == "Upgrade").Host.ScreenPosition;
        game.Click(button);
        game.Click(button);
        game.WaitFor<PopUpBuildingInfo>(timeout: 1.2f);

        // One price is gone from each currency, so the second click did not pay again.
        Assert.Equal((Plenty - price.cost1, Plenty - price.cost2), (player.GetCoin(), player.GetMeal()));
        // A tower has one advertisement reward per level, and the upgrade fills them up to the new
        // level.
        Assert.Equal(level + 1, tower.Data.remainADRewardCount);
        Assert.True(game.ShowsText($"Watchtower Lv. {level + 1}"));

        game.Escape();
        game.Wait(0.5f);
        game.Click(tower.View);
        game.Wait(0.3f);
        Assert.Equal(level + 1 < 9, game.CanClick("Upgrade"));
    }

    [Fact]
    public void A_missing_requirement_refuses_the_upgrade_and_Go_leads_to_it()
    {
        using var game = RichTown();

        game.UpgradeBuilding(BuildingIds.Mine);
        Assert.True(game.ShowsText("Upgrade first: Castle Lv. 2"));
        Assert.Equal(Plenty, game.Get<UserCommonDataContainer>().GetCoin());

        game.UseBuildingMenu(BuildingIds.Mine, "Upgrade");
        // Go opens the upgrade of the missing building, so the next click raises the castle to 2
        // and leaves the mine at 1.
        game.Click("Go");
        game.Click("Upgrade");
        Assert.Equal((2, 1), (LevelOf(game, BuildingIds.Castle), LevelOf(game, BuildingIds.Mine)));

        // The castle made nothing at its first level, so its timers start only now.
        game.WallClock.Advance(TimeSpan.FromMinutes(5));
        game.Wait(2);
        Assert.NotEmpty(game.Building(BuildingIds.Castle).Data.tapSpawnedObjectIDList);
    }

    [Fact]
    public void An_overfull_town_can_only_upgrade_its_house()
    {
        using var game = RichTown();
        // A castle and a farm at level 9 need more townsfolk than a house at level 1 provides.
        game.RaiseBuildings((BuildingIds.Castle, 9), (BuildingIds.Farm, 9));

        game.UpgradeBuilding(BuildingIds.Mine);
        Assert.True(game.ShowsText(Texts.Get(TextKeys.NotEnoughPopulation)));
        // The refusal has to be closed first, or it would cover the menu used next.
        game.Escape();
        game.Wait(0.5f);
        game.UpgradeBuilding(BuildingIds.House);

        Assert.Equal((1, 2), (LevelOf(game, BuildingIds.Mine), LevelOf(game, BuildingIds.House)));
    }

    [Theory]
    [InlineData(Language.English, "Not enough townsfolk. Upgrade first: House")]
    [InlineData(Language.Japanese, "住民が足りないよ。先に家を強化しよう")]
    public void The_missing_townsfolk_are_told_in_one_sentence_of_each_language(Language language, string alert)
    {
        using var game = RichTown();
        game.RaiseBuildings((BuildingIds.Castle, 9), (BuildingIds.Farm, 9));
        game.Get<LocalizingStringManager>().SetLanguage(language);

        game.Building(BuildingIds.Mine).Upgrade();
        game.Wait(0.5f);

        // The whole sentence is compared as a literal, so a building name joined on in the wrong
        // place or language is noticed.
        Assert.True(game.ShowsText(alert));
    }

    [Fact]
    public void Too_few_coins_lead_to_the_shops_resources()
    {
        using var game = TestGame.InTown(coins: 99);

        game.UpgradeBuilding(BuildingIds.Castle);

        Assert.True(game.ShowsText(Texts.Get(TextKeys.NotEnoughCurrency)));
        Assert.True(game.Shows<UIShopResourceProductContainer>());
        // The refused upgrade leaves both the level and the 99 coins untouched.
        Assert.Equal((1, 99), (LevelOf(game, BuildingIds.Castle), game.Get<UserCommonDataContainer>().GetCoin()));
    }

    [Fact]
    public void The_menu_opens_on_a_click_but_not_on_a_pan_and_closes_on_the_next()
    {
        using var game = TestGame.InTown();
        var castle = game.Building(BuildingIds.Castle).View;
        // A point on the building away from its position, used both to open the menu and to close
        // it.
        var wall = castle.Host.ScreenPosition + new Vector2(0, 120);
        Action[] clicksThatClose = [() => game.Click(wall), () => game.Tap(new TownCell(8, -1))];

        // The menu is opened anew for each way of closing it, so the second round also shows that
        // it can be reopened.
        foreach (var close in clicksThatClose)
        {
            game.Click(wall);
            Assert.True(game.Shows<ToolTipBuildingUpgradeAndInfo>());
            close();
            Assert.False(game.Shows<ToolTipBuildingUpgradeAndInfo>());
        }

        // The drag starts on the very point that opens the menu when clicked, so the movement
        // alone makes the difference.
        game.Drag(wall, wall + new Vector2(60, 0));
        Assert.False(game.Shows<ToolTipBuildingUpgradeAndInfo>());
    }

    [Fact]
    public void The_guided_upgrade_cannot_be_left_and_reports_each_step()
    {
        using var game = RichTown();
        // Set before the menu opens, so that the menu and its popup run as the guided ones.
        game.Get<TutorialState>().CurrentTutorialType = TutorialType.Castle_Upgrade;
        // The three subscriptions write to one list, which therefore records the order of the
        // messages and any repeats.
        List<string> steps = [];
        using var menu = App.Messages.Receive<TutorialCastleToolTipMenuMessage>().Subscribe(_ => steps.Add("menu"));
        using var upgrade = App.Messages.Receive<TutorialCastleUpgradePopUpMessage>().Subscribe(_ => steps.Add("upgrade"));
        using var end = App.Messages.Receive<TutorialCastleUpgradePopUpCloseMessage>().Subscribe(_ => steps.Add("end"));

        game.UseBuildingMenu(BuildingIds.Castle, "Upgrade");
        game.Escape();
        // Escape and a click outside both try to leave. If either worked, the click on Upgrade
        // below would find no button.
        game.Click(new Vector2(0, -900));
        Assert.False(game.CanClick("Close"));
        game.Click("Upgrade");
        game.Wait(1.5f);
        game.Click("Ok");
        game.Wait(0.3f);

        Assert.Equal(["menu", "upgrade", "end"], steps);
    }

    [Fact]
    public void Every_level_of_every_building_fits_its_popups_in_every_language()
    {
        using var game = TestGame.InTown();
        // One tower lends its data and view to all rows; only the spec and the row change.
        var building = game.Building(BuildingIds.TowerA);
        var info = PopUpManager.Show<PopUpBuildingInfo>(PopUpNames.BuildingInfo);
        var upgrade = PopUpManager.Show<PopUpBuildingUpgrade>(PopUpNames.BuildingUpgrade);

        foreach (var language in TextLanguages.All)
        {
            game.Get<LocalizingStringManager>().SetLanguage(language);
            foreach (var row in game.Get<SpecDataManager>().SpecData.specObjectUpgradables)
            {
                // The two popups stay open and are filled again for each row, so text left from
                // the row before would be measured as well.
                info.SetData(game.SpecOf(row.objID), building.Data, building.View);
                upgrade.SetData(building, game.SpecOf(row.objID), row);
                game.CheckTextFits();
            }
        }
    }

    private static int LevelOf(TestGame game, int uniqueID) => game.Building(uniqueID).Data.specID.GetLastNum();

    /// <summary>
    /// The coins go in as an argument, while the meal is written straight into the player's storage
    /// during preparation.
    /// </summary>
    private static TestGame RichTown() => TestGame.InTown(
        new() { Prepare = game => game.Get<UserCommonDataContainer>().UserCommonDataStorage.meal = Plenty }, coins: Plenty);
}
