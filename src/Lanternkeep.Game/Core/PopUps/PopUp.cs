namespace Lanternkeep.Game.Core;

/// <summary>A dialog on the popup stack. Its layout builds inside <see cref="ContentOf"/>.</summary>
public abstract class PopUp(SceneObject host) : Component(host)
{
    private Action? _onCloseFinish;

    public PopupWidget PopupWidget { get; } = WidgetOf(host);

    /// <summary>The button that closes the popup, if it has one.</summary>
    protected virtual Button? CloseButton => null;

    /// <summary>The screen-sized object that a popup's pictures and buttons go into.</summary>
    public static SceneObject ContentOf(SceneObject host) => WidgetOf(host).Content;

    public void LockClose() => PopupWidget.Content.Interactable = PopupWidget.HidesOnBack = false;

    public void UnLockClose() => PopupWidget.Content.Interactable = PopupWidget.HidesOnBack = true;

    public void AddCloseStartHandler(Action onClose) => PopupWidget.HideStarted += onClose;

    /// <summary>Sets what runs once the popup is gone; a second call replaces the first.</summary>
    public void AddCloseFinishedHandler(Action onClose) => _onCloseFinish = onClose;

    /// <summary>Runs when the popup has been pushed and shown.</summary>
    public virtual void OnShow() { }

    /// <summary>Starts the hide. Close a popup through <see cref="PopUpManager.Close"/>, which calls this.</summary>
    public virtual void Close(PopUpManager popUpManager) => PopupWidget.Hide();

    /// <summary>What the back key does while this is the top popup.</summary>
    public virtual void OnBackPressed()
    {
        if (PopupWidget.HidesOnBack)
            PopupWidget.Hide();
    }

    protected virtual void OnPopUpCreated() { }

    protected virtual void OnPopUpStarted() => CloseButton?.Clicked += OnBtnCloseClickHandler;

    protected virtual void OnBtnCloseClickHandler() => PopUpManager.Close(this);

    protected virtual void OnPopUpDestroyed()
    {
        PopUpManager.ClosedByWidgetManager(this);
        _onCloseFinish?.Invoke();
        _onCloseFinish = null;
    }

    protected sealed override void OnCreated() => OnPopUpCreated();

    protected sealed override void OnFirstFrame() => OnPopUpStarted();

    protected sealed override void OnDestroyed() => OnPopUpDestroyed();

    private static PopupWidget WidgetOf(SceneObject host) =>
        host.Get<PopupWidget>() ?? throw new InvalidOperationException("A popup is opened through the popup manager.");
}
