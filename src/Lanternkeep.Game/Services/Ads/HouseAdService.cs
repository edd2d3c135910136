/*
 * Stands in for an advertisement network by playing the house card. Initialize and Load raise
 * their events before they return, so handlers must be attached first. Show starts Play, which
 * reports Displayed, waits for the card, and ends with Hidden.
 */
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>The game's own advertisements: a card that needs no network and is ready whenever none is on screen.</summary>
internal sealed class HouseAdService : IAdService
{
    private bool _isShowing;

    public event Action? Initialized;

    public event Action<AdFormat, AdEvent>? Reported;

    public void Initialize(string sdkKey) => Initialized?.Invoke();

    public void Load(AdFormat format, string unitId) => Reported?.Invoke(format, AdEvent.Loaded);

    public bool IsReady(AdFormat format, string unitId) => !_isShowing;

    public void Show(AdFormat format, string unitId) => Play(format).Forget();

    private async Task Play(AdFormat format)
    {
        _isShowing = true;
        Reported?.Invoke(format, AdEvent.Displayed);
        var isWatched = await HouseAdCard.Show();
        _isShowing = false;

        // The reward goes out before Hidden, and only for a rewarded card watched to its end.
        if (isWatched && format == AdFormat.Rewarded)
            App.Log.Guard(() => Reported?.Invoke(format, AdEvent.RewardReceived));
        Reported?.Invoke(format, AdEvent.Hidden);
    }
}
