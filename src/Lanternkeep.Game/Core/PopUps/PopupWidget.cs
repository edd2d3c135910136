namespace Lanternkeep.Game.Core;

/// <summary>What every popup sits in: the dimmed overlay, the springing content and the ways it may be dismissed.</summary>
public sealed class PopupWidget : PointerTarget
{
    private const float ShowSeconds = 0.28f;
    private const float HideSeconds = 0.14f;

    private bool _hasSettled;

    public PopupWidget(SceneObject host) : base(host)
    {
        Overlay = host.Fill(Palette.Dim);
        Content = host.Child("Content").Stretch();
    }

    public event Action? HideStarted;

    public Fill Overlay { get; }
    public SceneObject Content { get; }
    public bool HidesOnBack { get; set; } = true;
    public bool HidesOnOverlayTap { get; set; }
    public bool IsHiding { get; private set; }

    public void Show()
    {
        Host.Alpha = 0;
        Host.FadeTo(1, HideSeconds).Unscaled();
        Content.Scaled(0.75f).ScaleTo(1, ShowSeconds).Eased(Ease.OutBack).Unscaled().OnComplete(() => _hasSettled = true);
    }

    /// <summary>Fades the popup away and destroys it. From here on it takes no clicks, so nothing in it can happen twice.</summary>
    public void Hide()
    {
        if (IsHiding || IsDestroyed)
            return;

        IsHiding = true;
        Host.Interactable = false;
        Host.FadeTo(0, HideSeconds).Unscaled().OnComplete(Host.Destroy);
        Content.ScaleTo(0.85f, HideSeconds).Eased(Ease.InQuad).Unscaled();
        App.Log.Guard(HideStarted);
    }

    // The second half of a double click must not dismiss what the first half opened.
    protected override void OnPointerClick(Vector2 screen)
    {
        if (HidesOnOverlayTap && _hasSettled && Content.Interactable)
            Hide();
    }
}
