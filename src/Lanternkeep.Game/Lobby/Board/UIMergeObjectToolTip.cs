namespace Lanternkeep.Game.Lobby;

/// <summary>Describes the object that the player presses or has selected, and offers to sell it.</summary>
public sealed class UIMergeObjectToolTip(SceneObject host, MergeObjectToolTipLayout view) : Component(host)
{
    private const float FadeSeconds = 0.1f;

    private long _hiddenInFrame;
    private MergeObject? _mergeObject;
    private LobbyTile? _focusedTile;

    public void SetData(MergeObject mergeObject)
    {
        _mergeObject = mergeObject;
        view.Icon.Sprite = mergeObject.Icon;
        view.Name.Text = Texts.Get(mergeObject.Keys.Name);
        view.Description.Text = Texts.Get(mergeObject.Keys.Description);
        view.ShowPrice(mergeObject.SellPrice);
    }

    public void Show()
    {
        // It fades in a little late, so that quick taps do not flash it. A press that turns into a selection just keeps it.
        if (_hiddenInFrame != App.Clock.Frame)
        {
            Host.KillTweens();
            Host.Alpha = 0;
            Host.FadeTo(1, FadeSeconds).Delayed(FadeSeconds);
        }

        Host.SetActive(true);
        _focusedTile = _mergeObject?.connectedTile;
        _focusedTile?.Focus(true);
    }

    public void Hide()
    {
        Host.SetActive(false);
        _hiddenInFrame = App.Clock.Frame;
        _focusedTile?.Focus(false);
        _focusedTile = null;
    }

    protected override void OnCreated() => view.Sale.Clicked += OnClickSale;

    private void OnClickSale()
    {
        Hide();
        _mergeObject?.Sell();
    }
}
