namespace Lanternkeep.Game.Screens;

/// <summary>The row of currencies: it flies their icons in, and can rise above the popups for a while.</summary>
public sealed class UITopUserGoodsInfo(SceneObject host, CurrencyTargets targets, CurrencyEffectController currencyEffectController)
    : Singleton<UITopUserGoodsInfo>(host)
{
    private const float FloatingStartY = 100;
    private const float SlideSeconds = 0.5f;
    private const float FlightSeconds = 0.8f;

    private Vector2 _desiredPosition;

    /// <summary>Lifts the bar above the popups for some seconds.</summary>
    public void ShowFloating(float duration)
    {
        Host.KillTweens();
        Host.AnchoredPosition = Host.AnchoredPosition with { Y = FloatingStartY };
        Host.SortingLayer = SortingLayers.Overlay;

        // It is there to be watched: its buttons would open the shop behind the popup.
        Host.BlocksPointer = false;
        Host.LocalMoveTo(_desiredPosition, SlideSeconds);
        this.After(duration, () => (Host.SortingLayer, Host.BlocksPointer, Host.LocalPosition) = (null, true, _desiredPosition));
    }

    /// <summary>Flies one icon from an object on the board to the bar.</summary>
    public void PlayObtainMergeObjectCurrencyAnimation(CurrencyType currencyType, SceneObject target)
    {
        var place = targets[currencyType];
        var copy = Host.Picture(Icons.Of(currencyType)).Host;
        (copy.Size, copy.ScreenPosition) = (place.Icon.Host.Size, target.ScreenPosition);
        copy.MoveTo(place.Icon.Host.Position, FlightSeconds).Eased(Ease.InOutSine).OnComplete(() =>
        {
            place.PlayArrival();
            copy.Destroy();
        });
    }

    /// <summary>Bursts icons in the middle of the screen and flies them to the bar.</summary>
    public void PlayCurrencyObtainEffect(CurrencyType rewardType, int amount, Action? onComplete = null) =>
        currencyEffectController.Play(rewardType, amount, onComplete);

    protected override void OnCreated()
    {
        currencyEffectController.Stop();
        _desiredPosition = Host.LocalPosition;
    }
}
