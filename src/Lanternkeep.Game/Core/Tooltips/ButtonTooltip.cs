namespace Lanternkeep.Game.Core;

/// <summary>A button that shows a tooltip while it is held. A press that showed the tooltip is no click.</summary>
public sealed class ButtonTooltip(SceneObject host) : Button(host)
{
    private const float LongPressSeconds = 0.5f;

    private IDisposable? _longPress;
    private bool _isDownState;
    private bool _isTooltipState;

    public event Action? OnShowToolTip;
    public event Action? OnCloseToolTip;

    public SceneObject? TargetTooltip { get; set; }

    /// <summary>Waits for a long press before showing, so that a short one is an ordinary click.</summary>
    public bool IsLongDownMode { get; set; }

    public void ShowToolTip()
    {
        _isTooltipState = true;
        TargetTooltip?.SetActive(true);
        OnShowToolTip?.Invoke();
    }

    public void CloseToolTip()
    {
        TargetTooltip?.SetActive(false);
        OnCloseToolTip?.Invoke();
    }

    protected override void OnPointerDown(Vector2 screen)
    {
        (_isDownState, _isTooltipState) = (true, false);
        base.OnPointerDown(screen);
        if (IsLongDownMode)
            _longPress = WhileActive.After(LongPressSeconds, ShowToolTip);
        else
            ShowToolTip();
    }

    protected override void OnPointerUp(Vector2 screen)
    {
        EndPress();
        base.OnPointerUp(screen);
    }

    protected override void OnPointerClick(Vector2 screen)
    {
        if (!_isTooltipState)
            base.OnPointerClick(screen);
    }

    protected override void OnDisabled()
    {
        EndPress();
        base.OnDisabled();
    }

    private void EndPress()
    {
        _longPress?.Dispose();
        if (_isDownState)
            CloseToolTip();
        _isDownState = false;
    }
}
