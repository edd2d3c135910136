/*
 * Moves between two looks of the map: the world, with stage buttons and dragging, and one stage
 * close up, with its level balls. OnEnabled sets the map up on its first run, then works out from
 * the player's next level which stages and balls are open. A stage button leads to ShowStageView,
 * which remembers the camera and zooms in; the back button leads to ShowWorldView, which returns
 * the camera and, after the zoom, brings the stage buttons back.
 */
using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Tutorial;
using static Lanternkeep.Game.Lobby.LobbyManager;

namespace Lanternkeep.Game.Screens;

/// <summary>The world map: a button for each stage, and a close view of one stage with its level balls.</summary>
public sealed class UIMap(SceneObject host, UserCommonDataContainer player, SpecLevelDataContainer levels)
    : UIMenuScreen(host, LobbyMenuScreenID.Map)
{
    public const float StageViewSize = 900;

    private const float ZoomSeconds = 0.5f;

    private readonly MapLayout _layout = new(host);
    private UIStageSelect? _currentShowingStage;
    /// <summary>
    /// Where the camera stood before the close view; null once it has been sent back.
    /// </summary>
    private (Vector2 Position, float Size)? _previousCamera;
    /// <summary>
    /// Brings the stage buttons back after the zoom. ShowStageView kills it, or they would appear
    /// over the close view.
    /// </summary>
    private Tween? _worldViewTimer;
    private bool _isTutorial;
    private bool _isInit;

    /// <param name="stage">The stage to look at. Any other number stays on the stage that is already chosen.</param>
    public void ChangeView(EMapViewMode mode, int stage)
    {
        if (mode == EMapViewMode.Full)
            ShowWorldView();
        else if (mode == EMapViewMode.Stage)
            ShowStageView(stage);
    }

    /// <summary>Leaves for the town, which hides the map once the fade has covered it.</summary>
    public override void OnClickBackButton()
    {
        if (!_isTutorial)
            LobbyManager.Instance.TrainsitionMainView(EMainView.Town, EMapViewMode.None);
    }

    protected override void OnScreenStarted()
    {
        base.OnScreenStarted();
        _layout.BtnBackToWorldView.Clicked += ShowWorldView;
        _layout.BtnClose.Clicked += OnClickBackButton;
    }

    protected override void OnEnabled()
    {
        var next = levels.GetSpecLevel(player.GetNextLevel());
        if (!_isInit)
            Init(next);

        ShowTutorial(UILobbyTutorialMain.CurrentTutorialType == TutorialType.Map);
        _layout.BtnClose.Host.SetActive(!_isTutorial);

        // With no next level, all of them are cleared and open.
        foreach (var stage in _layout.Stages)
            stage.SetEnable(next is null || next.stage >= stage.Stage);
        foreach (var ball in _layout.Balls)
        {
            // With level 12 next, balls 1 to 12 are open, 13 and up are locked, and 12 glows.
            ball.Open(next is null || next.level >= ball.Level);
            ball.MarkAsNext(next?.level == ball.Level);
        }

        if (_isTutorial)
            _layout.Balls[0].AddOnClickTutorialLevelBall(() => ShowTutorial(false));
    }

    /// <summary>
    /// Runs once, since a second run would connect each stage button twice and add its balls again.
    /// </summary>
    private void Init(SpecLevel? next)
    {
        _isInit = true;
        foreach (var (index, stage) in _layout.Stages.Index())
            stage.Init(index + 1, (_, number) => ShowStageView(number));

        foreach (var (index, ball) in _layout.Balls.Index())
        {
            ball.Hide();
            // Levels count from 1, so the first ball asks for level 1. A ball with no level stays
            // hidden, as no stage owns it.
            if (levels.GetSpecLevel(index + 1) is not { } level)
                continue;

            ball.SetLevelData(level);
            if (ball.Stage != 0)
                ButtonOf(ball.Stage).AddLevel(ball);
        }

        if (next is not null)
            _layout.Camera.Host.Position = ButtonOf(next.stage).Host.Position;
        ShowWorldControls();
    }

    /// <summary>
    /// Stages past the last button share it: with 8 buttons, stage 10 gives the one at index 7.
    /// Stage 0 would give index -1, so Init doesn't ask for the button of such a ball.
    /// </summary>
    private UIStageSelect ButtonOf(int stage) => _layout.Stages[Math.Min(stage, _layout.Stages.Count) - 1];

    private void ShowTutorial(bool isTutorial)
    {
        _isTutorial = isTutorial;
        foreach (var hint in _layout.TutorialHints)
            hint.SetActive(isTutorial);
    }

    private void ShowStageView(int stage)
    {
        _worldViewTimer?.Kill();
        foreach (var button in _layout.Stages)
            button.Hide();

        _currentShowingStage = _layout.Stages.FirstOrDefault(button => button.Stage == stage) ?? _currentShowingStage;
        if (_currentShowingStage is null)
            return;

        _currentShowingStage.ShowLevels();
        _layout.ShowStageName(_currentShowingStage);
        // Has to be read before MoveCamera starts, as ShowWorldView goes back to it.
        _previousCamera = (_layout.Camera.Host.Position, _layout.Camera.OrthographicSize);
        MoveCamera(_currentShowingStage.Host.Position, StageViewSize);
        ShowControls(isWorldView: false);
        LobbyManager.Instance.TrainsitionMainView(EMainView.Map, EMapViewMode.Stage);
    }

    private void ShowWorldView()
    {
        _currentShowingStage?.HideLevels();
        _layout.ShowStageName(_currentShowingStage = null);
        if (_previousCamera is var (position, size))
            MoveCamera(position, size);
        _previousCamera = null;

        _worldViewTimer?.Kill();
        // Waits as long as the camera moves, so the buttons and dragging return when it has
        // arrived.
        _worldViewTimer = this.Sequence().Wait(ZoomSeconds).Call(ShowWorldControls).Unscaled();
    }

    private void ShowWorldControls()
    {
        foreach (var stage in _layout.Stages)
            stage.Show();
        ShowControls(isWorldView: true);
    }

    private void ShowControls(bool isWorldView)
    {
        _layout.Drag.Enabled = isWorldView;
        _layout.BtnClose.Host.SetActive(isWorldView && !_isTutorial);
        _layout.BtnBackToWorldView.Host.SetActive(!isWorldView);
    }

    private void MoveCamera(Vector2 position, float size)
    {
        var camera = _layout.Camera;
        // Stops a move under way, so that two don't pull at the camera together.
        camera.Host.KillTweens();
        camera.Host.MoveTo(position, ZoomSeconds);
        camera.Tween(camera.OrthographicSize, size, ZoomSeconds, value => camera.OrthographicSize = value);
    }
}
