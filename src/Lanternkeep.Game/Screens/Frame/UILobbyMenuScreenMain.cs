namespace Lanternkeep.Game.Screens;

/// <summary>Keeps at most one menu screen open, over a dim background.</summary>
public sealed class UILobbyMenuScreenMain(SceneObject host, SceneObject bg, IReadOnlyList<UIMenuScreen> menuScreens)
    : Singleton<UILobbyMenuScreenMain>(host)
{
    private readonly Dictionary<LobbyMenuScreenID, UIMenuScreen> _screens = [];

    public LobbyMenuScreenID CurrentScreenID { get; private set; }

    public UIMenuScreen ShowScreen(LobbyMenuScreenID id)
    {
        var screen = _screens[id];
        if (id == CurrentScreenID)
            return screen;

        // A screen may open another as it hides, as the deck does on the way back to a level.
        while (CurrentScreenID != LobbyMenuScreenID.NULL)
            HideScreen(CurrentScreenID);

        bg.SetActive(true);
        screen.Show();
        CurrentScreenID = id;
        return screen;
    }

    public void HideScreen(LobbyMenuScreenID id)
    {
        bg.SetActive(false);
        CurrentScreenID = LobbyMenuScreenID.NULL;
        _screens[id].Hide();
    }

    protected override void OnCreated()
    {
        foreach (var screen in menuScreens)
        {
            _screens[screen.ScreenID] = screen;
            screen.Host.SetActive(false);
        }
    }
}
