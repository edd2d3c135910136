/*
 * Drives the advertisement and purchase sheets in a launched game and checks what their callers
 * are told. Each test calls a manager, lets time play, presses a named button or the back key, and
 * expects the right answers and no sheet left under the persistent root. Launch comes first in
 * both, as it also loads the texts and fetches the back button's manager.
 */
using Lanternkeep.Platform;
using Lanternkeep.Tests.Player;

namespace Lanternkeep.Tests.Services;

public sealed class ServiceSheetTests
{
    private const string BackKey = "the back key";

    private static readonly StoreProduct Gems = new("gems", "Pouch of gems", 5);

    private static SceneObject Screen => App.Scenes.Persistent.Root;

    [Theory]
    [InlineData(null, true)]
    [InlineData("Close", false)]
    [InlineData(BackKey, false)]
    public void TheAdvertisementPaysOnlyAfterItsFiveSeconds(string? closedBy, bool pays)
    {
        using var game = Launch();
        // The advertisement has to count down even while game time is scaled to zero.
        App.Clock.TimeScale = 0;
        List<bool> answers = [];

        MobileAdsManager.Instance.ShowReward(Enum_AD_Type.FREE_SUMMON_SKILL, answers.Add);
        // 4.5 seconds fall short of the five and the later 1 makes 5.5, so payment has to come
        // between the two checks.
        game.Play(4.5f);
        Assert.Empty(answers);
        Assert.False(MobileAdsManager.Instance.IsReadyRewardAD());
        if (closedBy is not null)
            Press(closedBy);
        game.Play(1);

        Assert.Equal([pays], answers);
        Assert.Empty(Screen.GetAll<ServiceSheet>());
        Assert.True(MobileAdsManager.Instance.IsReadyRewardAD());
    }

    [Theory]
    [InlineData("Confirm", 1)]
    [InlineData("Cancel", 0)]
    [InlineData(BackKey, 0)]
    public void OnlyAConfirmedPurchaseIsGrantedAndOnlyOnce(string choice, int grants)
    {
        using var game = Launch();
        List<PurchaseReceipt> receipts = [];

        PurchaseManager.Instance.Buy(Gems, receipts.Add).Forget();
        game.Play(0.5f);
        Press(choice);
        // No time is played between the presses, so a button must still be there for Single to
        // find, yet add no second receipt.
        Press(choice);
        game.Play(0.5f);

        Assert.Equal(Enumerable.Repeat(new PurchaseReceipt("gems", "USD"), grants), receipts);
        Assert.Empty(Screen.GetAll<ServiceSheet>());
    }

    private static Installation Launch()
    {
        var game = Installation.Launched();
        App.Get<LocalizingStringManager>().Init(SpecDataManager.Instance.SpecData.specLocalizations);
        App.Get<BackButtonManager>();
        return game;
    }

    private static void Press(string control)
    {
        if (control == BackKey)
        {
            App.Input.PressKey(Key.Escape);
            return;
        }

        App.Input.MovePointer(Screen.GetAll<Button>().Single(button => button.Host.Name == control).Host.ScreenPosition);
        App.Input.PressPointer();
        App.Input.ReleasePointer();
    }
}
