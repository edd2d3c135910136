namespace Lanternkeep.Game.Screens;

/// <summary>Makes a button close the menu screen that it lies on.</summary>
public sealed class UIBtnScreenClose(SceneObject host, Button btnClose) : Component(host)
{
    /// <summary>Raised once the screen is hidden.</summary>
    public event Action? OnClickEvent;

    public void OnClick()
    {
        var screen = Host.GetInParents<UIMenuScreen>() ?? throw new InvalidOperationException($"{Host} lies on no menu screen.");
        UILobbyMenuScreenMain.Instance.HideScreen(screen.ScreenID);
        OnClickEvent?.Invoke();
    }

    protected override void OnFirstFrame() => btnClose.Clicked += OnClick;
}
