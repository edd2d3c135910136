namespace Lanternkeep.Game.Screens;

/// <summary>A menu button that the tutorial can point at.</summary>
public abstract class UIBtnLobbyHintMenu(SceneObject host, Button btnMain, LobbyMenuScreenID targetScreenId, ClickHint hint)
    : UIBtnLobbyMenu(host, btnMain, targetScreenId)
{
    /// <summary>Runs after every tap until it is replaced.</summary>
    protected Action? OnClicked { get; set; }

    public void ShowClickTutorial(Action? callback)
    {
        OnClicked = callback;
        ShowHint(true);
    }

    public void HideClickTutorial() => ShowHint(false);

    public override void OnClick()
    {
        base.OnClick();
        OnClicked?.Invoke();
    }

    protected override void OnCreated() => HideClickTutorial();

    private void ShowHint(bool isShown)
    {
        hint.Blocker.SetActive(isShown);
        hint.Arrow.SetActive(isShown);

        // The blocker has to cover the top bar and the other buttons too.
        Host.SortingLayer = isShown ? SortingLayers.Tutorial : null;
    }
}
