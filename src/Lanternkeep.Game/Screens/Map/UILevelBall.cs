namespace Lanternkeep.Game.Screens;

/// <summary>One level on the map's road. An open one leads to the stage info screen.</summary>
public sealed class UILevelBall(SceneObject host, LevelBallLayout view, AppEventManager events) : Component(host)
{
    private Action? _onClickTutorialLevel;

    public SpecLevel? Spec { get; private set; }

    public int Level => Spec?.level ?? 0;

    public int Stage => Spec?.stage ?? 0;

    public bool IsOpen => view.Button.Enabled;

    public void SetLevelData(SpecLevel level)
    {
        Spec = level;
        view.Number.Text = $"{level.internal_level}";
    }

    public void Open(bool isOpen)
    {
        view.Button.Enabled = isOpen;
        ShowState();
    }

    /// <summary>Makes the ball glow as the one to play next.</summary>
    public void MarkAsNext(bool isNext)
    {
        view.Glow.SetActive(isNext);
        ShowState();
    }

    public void Show() => Host.SetActive(true);

    public void Hide() => Host.SetActive(false);

    public void AddOnClickTutorialLevelBall(Action callback) => _onClickTutorialLevel = callback;

    protected override void OnCreated() => view.Button.Clicked += OnClick;

    // Levels open one at a time, so every open ball but the next has been cleared.
    private void ShowState() => view.Show(isLocked: !IsOpen, isCleared: !view.Glow.IsActive);

    private void OnClick()
    {
        if (Spec is null)
            return;

        (UILobbyMenuScreenMain.Instance.ShowScreen(LobbyMenuScreenID.StageInfo) as UIStageInfoScreen)?.SetLevelData(Spec);
        _onClickTutorialLevel?.Invoke();
        events.SendLevelClearRate(Level, "01. Level_StartPopup_Show");
    }
}
