/*
 * Sells the content of a dimension box for gems. SetDimensionBox looks up the content, fills the
 * layout and starts the countdown, which ends in the same handler as the close button. A click on
 * Open closes the popup first, then either charges the player and opens the box, or shows an alert
 * and leads to the shop's gem tab.
 */
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Game.Lobby;

/// <summary>Offers what a dimension box holds for gems, until the box's time is up.</summary>
public sealed class PopUpDimensionBoxOpen(
    SceneObject host,
    SpecObjectGeneralDataContainer objectSpecs,
    UserCommonDataContainer player,
    AppEventManager analytics) : PopUp(host)
{
    private readonly DimensionBoxOpenLayout _layout = new(host);
    private MergeObjectDimensionBox? _box;
    private SpecObjectGeneral? _content;

    protected override Button CloseButton => _layout.Window.CloseButton;

    public void SetDimensionBox(UserDimensionBoxData record, MergeObjectDimensionBox box)
    {
        (_box, _content) = (box, objectSpecs.GetDataByObjectID(record.objectID));
        // Without a spec there is nothing to show or price, so the popup closes itself before the
        // countdown starts.
        if (_content is null)
        {
            OnBtnCloseClickHandler();
            return;
        }

        _layout.Icon.Sprite = LobbySceneSpriteAtlasInstaller.IconOf(_content.objID);
        _layout.ShowPrice(CurrencyType.Gem, _content.dimensionPrice);
        _layout.Countdown.Start(record, OnBtnCloseClickHandler);
    }

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        _layout.Open.Clicked += OnOpenClick;
    }

    protected override void OnBtnCloseClickHandler()
    {
        // Stopped first, so that the time running out cannot close the popup a second time.
        _layout.Countdown.Stop();
        LobbyPopUpHelper.Close(this);
    }

    private void OnOpenClick()
    {
        // A box that has expired, or has been bought, is no longer held for this popup.
        if (_content is null || _box is not { IsHeld: true })
            return;

        // Closing switches the town's camera on and an alert switches it off, so the close has to
        // come first; the other way round, the town would be touchable under the alert.
        OnBtnCloseClickHandler();
        var price = _content.dimensionPrice;
        if (!player.EnoughGem(price))
        {
            LobbyPopUpHelper.ShowAlert(TextKeys.NotEnoughCurrency);
            UIShopScreen.Open(UIShopScreen.GemTab, "Dimension Pot");
            return;
        }

        // Reached only when the gems suffice. The charge comes before the reports and the opening,
        // which is started without being awaited.
        player.SpendGem(price);
        analytics.SendDealWithDimensionPot(_content.objID, DimensionPotActionType.Buy);
        analytics.SendGemstoneSpent(price, _content.objID, "", GemSpentType.DimensionPot);
        _box.Open().Forget();
    }
}
