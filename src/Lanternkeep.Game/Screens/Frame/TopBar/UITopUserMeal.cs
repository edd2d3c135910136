/*
 * Binds the shared currency widget to food, with its default gauge width and shop tab.
 */
namespace Lanternkeep.Game.Screens;

public sealed class UITopUserMeal(SceneObject host, CurrencyWidgetView view, UserCommonDataContainer player)
    : UITopUserCurrency(host, view, player, CurrencyType.Food);
