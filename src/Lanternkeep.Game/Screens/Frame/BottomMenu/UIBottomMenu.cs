namespace Lanternkeep.Game.Screens;

/// <summary>The lobby's row of buttons. Its fixed ones slide out of sight while one stage of the map is shown.</summary>
public sealed class UIBottomMenu(
    SceneObject host,
    SceneObject containerBottomFixed,
    UIBtnLobbyMainViewChanger uiMainViewChanger,
    IReadOnlyList<UIBtnLobbyMenu> listBottomFixedButtons) : Component(host)
{
    private const float HiddenY = -250;
    private const float SlideSeconds = 0.5f;

    public void Init()
    {
        uiMainViewChanger.Init();
        uiMainViewChanger.AddViewTargetChangeListener(OnViewTargetChanged);
        foreach (var button in listBottomFixedButtons)
            button.Init();
    }

    public void Show() => Host.SetActive(true);

    public void Hide() => Host.SetActive(false);

    private void OnViewTargetChanged(UIBtnLobbyMainViewChanger.EViewTarget target)
    {
        var y = target == UIBtnLobbyMainViewChanger.EViewTarget.BackToMap ? HiddenY : 0;
        containerBottomFixed.KillTweens();
        containerBottomFixed.LocalMoveTo(new Vector2(0, y), SlideSeconds);
    }
}
