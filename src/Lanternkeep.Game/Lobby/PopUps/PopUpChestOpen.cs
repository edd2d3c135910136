/*
 * Offers one chest for its price. SetChestInfo has to come first: it keeps the chest and its spec
 * and fills the layout. A click on Open then takes the payment, draws the rewards, hands them to
 * the chest to open itself with, and closes the popup. If the player cannot pay, an alert appears
 * and this popup is not closed.
 */
namespace Lanternkeep.Game.Lobby;

/// <summary>Shows a chest with its price, and opens it.</summary>
public sealed class PopUpChestOpen(SceneObject host, SpecChestDataContainer chestSpecs, UserCommonDataContainer player) : PopUp(host)
{
    private readonly ChestOpenLayout _layout = new(host);
    private SpecChest? _specChest;
    private MergeObjectChest? _chest;

    protected override Button CloseButton => _layout.Window.CloseButton;

    public void SetChestInfo(SpecObjectGeneral spec, MergeObjectChest chest)
    {
        _chest = chest;
        // An unknown chest id throws here, before the layout has been touched.
        _specChest = chestSpecs.GetSpecById(spec.chestId) ?? throw new InvalidDataException($"There is no chest {spec.chestId}.");
        _layout.Icon.Sprite = LobbySceneSpriteAtlasInstaller.IconOf(spec.objID);
        _layout.Name.Text = Texts.Get(spec.strIdObjName);
        _layout.Description.Text = Texts.Get(spec.strIdDesc);
        _layout.ShowPrice(CurrencyOf(_specChest), _specChest.unlockPrice);
        _layout.JewelChestDescription.SetActive(_specChest.unlockCurrencyType == (int)CurrencyType.Gem);
    }

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        _layout.Open.Clicked += OnOpenClick;
    }

    protected override void OnBtnCloseClickHandler() => LobbyPopUpHelper.Close(this);

    /// <summary>
    /// Every currency number other than coin is treated as gems, both on the button and in the
    /// payment.
    /// </summary>
    private static CurrencyType CurrencyOf(SpecChest chest) =>
        chest.unlockCurrencyType == (int)CurrencyType.Coin ? CurrencyType.Coin : CurrencyType.Gem;

    private void OnOpenClick()
    {
        // CheckCurrency stands last because it also spends: with no chest set, or one that cannot
        // be touched, the method returns before the player is charged.
        if (_specChest is null || _chest?.IsTouchable() != true || !CheckCurrency(_specChest))
            return;

        // The opening is started but not awaited, so the popup closes without waiting for it to
        // finish.
        _chest.Open(ChestRewards.Draw(_specChest, App.Random)).Forget();
        LobbyPopUpHelper.Close(this);
    }

    /// <summary>Pays the price, or tells the player that they cannot.</summary>
    private bool CheckCurrency(SpecChest chest)
    {
        var isEnough = player.EnoughCurrency(CurrencyOf(chest), chest.unlockPrice);
        if (isEnough)
            player.SpendCurrency(CurrencyOf(chest), chest.unlockPrice);
        else
            LobbyPopUpHelper.ShowAlert(TextKeys.NotEnoughCurrency);
        return isEnough;
    }
}
