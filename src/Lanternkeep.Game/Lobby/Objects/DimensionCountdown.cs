namespace Lanternkeep.Game.Lobby;

/// <summary>Counts a dimension box's hour down in its record and shows it as a text and a gauge, on the box and in its popup.</summary>
public sealed class DimensionCountdown(SceneObject host, Label textRemainSec, SceneObject gaugeBar, Application application)
    : Component(host)
{
    public const float GaugeWidth = 194;

    private UserDimensionBoxData? _record;
    private Action? _onExpired;
    private double _remainSec;
    private int? _shownSec;
    private TimeSpan? _pausedAt;

    /// <summary>Time spent away counts, but a clock that was set back gives none back.</summary>
    public static double SecondsLeft(UserDimensionBoxData record, DateTime now)
    {
        var ticks = record.expTimeStamp - Math.Max(now.Ticks, record.genTimeStamp);
        return Math.Min(TimeSpan.FromTicks(ticks).TotalSeconds, record.remainSec);
    }

    public void Start(UserDimensionBoxData record, Action onExpired)
    {
        (_record, _onExpired) = (record, onExpired);
        SetRemaining(SecondsLeft(record, App.Clock.UtcNow));
    }

    public void Stop() => (_record, _onExpired) = (null, null);

    protected override void OnCreated() => application.PauseChanged += OnApplicationPause;

    protected override void OnDestroyed() => application.PauseChanged -= OnApplicationPause;

    protected override void OnUpdate()
    {
        if (_record is null)
            return;

        if (_remainSec > 0)
        {
            SetRemaining(_remainSec - App.Clock.DeltaTime);
            return;
        }

        var onExpired = _onExpired;
        Stop();
        onExpired?.Invoke();
    }

    private void SetRemaining(double seconds)
    {
        _remainSec = Math.Max(seconds, 0);
        var whole = (int)_remainSec;
        _record?.remainSec = whole;
        gaugeBar.Size = gaugeBar.Size with { X = MathF.Min((float)_remainSec / MergeObjectDimensionBox.EXPIRE_TIME_IN_SEC, 1) * GaugeWidth };
        if (whole != _shownSec)
            textRemainSec.Text = $"{whole / 60:d2}:{whole % 60:d2}";
        _shownSec = whole;
    }

    private void OnApplicationPause(bool isPaused)
    {
        // Measured on the steady clock: setting the date and time while minimised is no time away.
        if (!isPaused && _record is not null && (App.Clock.Steady - _pausedAt)?.TotalSeconds is { } away)
        {
            App.Log.Info($"지나친 시간 = {away} sec");
            SetRemaining(_remainSec - Math.Max(away, 0));
        }

        _pausedAt = isPaused ? App.Clock.Steady : null;
    }
}
