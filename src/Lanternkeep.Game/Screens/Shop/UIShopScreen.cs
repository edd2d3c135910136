namespace Lanternkeep.Game.Screens;

public sealed class UIShopScreen(SceneObject host) : UIMenuScreen(host, LobbyMenuScreenID.Shop)
{
    public const int GemTab = 0;
    public const int ResourceTab = 1;

    public int CurrentTab { get; private set; }

    /// <summary>Which part of the game opened the shop last.</summary>
    public string lastOpenRequestFrom { get; private set; } = "N/A";

    /// <summary>Shows the shop on one of its tabs.</summary>
    public static void Open(int tab, string requestFrom)
    {
        var shop = (UIShopScreen)Screens.ShowScreen(LobbyMenuScreenID.Shop);
        shop.ManualChange(tab);
        shop.lastOpenRequestFrom = requestFrom;
    }

    public void ManualChange(int index) => CurrentTab = index;
}
