namespace Lanternkeep.Game.Screens;

/// <summary>Gems have no cap: their gauge is full as long as there are any.</summary>
public sealed class UITopUserGem(SceneObject host, CurrencyWidgetView view, UserCommonDataContainer player)
    : UITopUserCurrency(host, view, player, CurrencyType.Gem)
{
    protected override int ShopTab => UIShopScreen.GemTab;

    protected override void UpdateGauge(int balance) => SetGauge(balance > 0 ? 1 : 0);
}
