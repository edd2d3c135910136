namespace Lanternkeep.Game.Screens;

/// <summary>The shop: gems for money on one tab, and coins, food and energy for gems on the other.</summary>
public sealed class UIShopScreen(SceneObject host) : UIMenuScreen(host, LobbyMenuScreenID.Shop)
{
    public const int GemTab = 0;
    public const int ResourceTab = 1;

    private readonly ShopLayout _layout = new(host);
    private bool _isStarted;

    /// <summary>Which part of the game opened the shop last. It is reported with every purchase for money.</summary>
    public static string lastOpenRequestFrom
    {
        get => App.Get<ShopRequest>().From;
        private set => App.Get<ShopRequest>().From = value;
    }

    public int CurrentTab => _layout.Tabs[ResourceTab].IsOn ? ResourceTab : GemTab;

    /// <summary>Shows the shop on one of its tabs.</summary>
    public static void Open(int tab, string requestFrom = ShopRequest.Unnamed)
    {
        ((UIShopScreen)Screens.ShowScreen(LobbyMenuScreenID.Shop)).ManualChange(tab);
        lastOpenRequestFrom = requestFrom;
    }

    public void ManualChange(int index) => _layout.Tabs[index].IsOn = true;

    public override void Show()
    {
        base.Show();
        _layout.Translate();
        if (_isStarted)
            return;

        _isStarted = true;
        foreach (var (tab, page) in _layout.Tabs.Zip(_layout.Pages))
            tab.ValueChanged += page.SetActive;
        ManualChange(GemTab);
    }
}
