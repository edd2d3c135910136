/*
 * Gives a lobby page its show and hide steps, and lets the back button close it.
 * UILobbyMenuScreenMain calls Show and Hide, and subclasses react in OnShow and OnHide, after the
 * host was switched on or off. The component's lifecycle methods are sealed here, so subclasses
 * extend OnScreenCreated and OnScreenStarted instead.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>A full-screen page of the lobby. The back key closes it if its object carries a <see cref="BackButtonTarget"/>.</summary>
public abstract class UIMenuScreen(SceneObject host, LobbyMenuScreenID screenID) : Component(host)
{
    private BackButtonTarget? _backButtonTarget;

    public LobbyMenuScreenID ScreenID { get; } = screenID;

    protected static UILobbyMenuScreenMain Screens => UILobbyMenuScreenMain.Instance;

    /// <summary>
    /// Goes through the manager and not straight to Hide, so that the dim background and the
    /// current screen ID are reset too.
    /// </summary>
    public virtual void OnClickBackButton() => Screens.HideScreen(ScreenID);

    public virtual void Show()
    {
        Host.SetActive(true);
        OnShow();
    }

    public virtual void Hide()
    {
        Host.SetActive(false);
        OnHide();
    }

    protected sealed override void OnCreated() => OnScreenCreated();

    protected sealed override void OnFirstFrame() => OnScreenStarted();

    /// <summary>
    /// An override must call this base method, or the back button is not looked up and
    /// OnScreenStarted subscribes to nothing.
    /// </summary>
    protected virtual void OnScreenCreated() => _backButtonTarget = Host.Get<BackButtonTarget>();

    protected virtual void OnScreenStarted() => _backButtonTarget?.OnBackButtonClicked += OnClickBackButton;

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }
}
