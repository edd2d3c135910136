/*
 * Runs the town with an advertisement service that has nothing to show, and checks that an offer
 * then answers with an alert and is not used up. The nested service reports every load as failed
 * and is never ready, while its Show fails the test if the game calls it anyway. The test goes
 * through the tower's button, its info popup and the free draw, dismissing the alert after each
 * try.
 */
using Lanternkeep.Game.Screens;
using Lanternkeep.Platform;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Tests.Lobby;

public sealed class AdvertisementNotReadyTests
{
    [Fact]
    public void Each_offer_says_so_and_stays_open_for_another_try()
    {
        using var game = TestGame.InTown(new() { Install = services => services.AddSingleton<IAdService, NoAdvertisements>() });
        var tower = game.Building(BuildingIds.TowerA);

        game.Click(tower.View.WatchAdButton);
        DismissAlert();
        Assert.True(game.CanClick(tower.View.WatchAdButton));

        game.UseBuildingMenu(BuildingIds.TowerA, "Info");
        game.Click("WatchAd");
        DismissAlert();
        game.ClickAndSettle("Close");
        // The tower still has its one reward left and no gem was saved, so the two refusals cost
        // and paid nothing.
        Assert.Equal((1, 0), (tower.Data.remainADRewardCount, game.CountSaved(ObjectIds.Gem)));

        game.ClickAndSettle("Summon");
        game.Click("FreeDraw");
        DismissAlert();
        // The second try would fail here if the first had used up the free draw.
        game.Click("FreeDraw");
        DismissAlert();
        Assert.True(game.Find<UISkillGachaScreen>().CanFreeGacha.Value);

        void DismissAlert()
        {
            game.WaitFor<PopUpAlert>(timeout: 1);
            Assert.True(game.ShowsText(Texts.Get(TextKeys.AdNotReady)));
            // The alert has to be gone before the next click, which it would otherwise block.
            game.Escape();
            game.Wait(0.5f);
        }
    }

    private sealed class NoAdvertisements : IAdService
    {
        public event Action? Initialized;

        public event Action<AdFormat, AdEvent>? Reported;

        public void Initialize(string sdkKey) => Initialized?.Invoke();

        public void Load(AdFormat format, string unitId) => Reported?.Invoke(format, AdEvent.LoadFailed);

        public bool IsReady(AdFormat format, string unitId) => false;

        public void Show(AdFormat format, string unitId) => Assert.Fail("There is none to show.");
    }
}
