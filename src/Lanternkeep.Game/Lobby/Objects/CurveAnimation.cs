namespace Lanternkeep.Game.Lobby;

/// <summary>One running curve animation. Starting another, or cancelling, completes the one before.</summary>
internal sealed class CurveAnimation(Lifetime owner)
{
    private Tween? _tween;
    private Action? _onComplete;

    /// <param name="pose">Is given the seconds since the start.</param>
    public void Play(float seconds, Action<float> pose, Action? onComplete)
    {
        Cancel();
        _onComplete = onComplete;
        pose(0);
        _tween = owner.Tween(0, seconds, seconds, pose).Eased(Ease.Linear).OnComplete(Cancel);
    }

    public void Cancel()
    {
        var onComplete = _onComplete;
        Abandon();
        onComplete?.Invoke();
    }

    /// <summary>Stops without completing.</summary>
    public void Abandon()
    {
        _tween?.Kill();
        (_tween, _onComplete) = (null, null);
    }
}
