/*
 * Binds the shared currency widget to coins, with its default gauge width and shop tab.
 */
namespace Lanternkeep.Game.Screens;

public sealed class UITopUserCoin(SceneObject host, CurrencyWidgetView view, UserCommonDataContainer player)
    : UITopUserCurrency(host, view, player, CurrencyType.Coin);
