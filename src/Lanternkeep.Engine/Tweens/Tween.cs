using System.Runtime.CompilerServices;

namespace Lanternkeep.Engine;

/// <summary>A change spread over time. It starts by itself, reads its start value when it begins and ends with its owner.</summary>
public class Tween
{
    public const int Forever = -1;

    private const float Slack = 1e-4f;

    private readonly Lifetime _owner;
    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Func<float, float> _ease = Ease.OutQuad;
    private Action? _completed;
    private Action? _stopped;
    private TaskCompletionSource? _awaited;
    private double _elapsed;
    private int _passes = 1;
    private bool _isYoyo;
    private bool _isUnscaled;

    /// <param name="target">The object whose <c>KillTweens</c> stops this tween.</param>
    /// <param name="begin">Called when the tween begins; returns what applies a progress from 0 to 1.</param>
    internal Tween(ILifetimeOwner owner, SceneObject? target, float seconds, Func<Action<float>>? begin)
    {
        (_owner, Target, Duration, _begin) = (owner.Lifetime, target, seconds, begin);
        Application.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get => field && _owner.IsAlive; private set; } = true;
    public float Duration { get; private protected set; }

    internal SceneObject? Target { get; }
    internal float DelaySeconds { get; private set; }
    internal float TotalSeconds => DelaySeconds + Duration * _passes;
    internal bool IsInSequence { get; set; }

    public Tween Eased(Func<float, float> ease) => With(out _ease, ease);

    public Tween Delayed(float seconds)
    {
        DelaySeconds = seconds;
        return this;
    }

    /// <summary>Plays several times; a yoyo plays every other pass backwards.</summary>
    public Tween Looped(int passes = Forever, bool yoyo = false) => With(out _passes, passes).With(out _isYoyo, yoyo);

    /// <summary>Keeps playing while the game is paused.</summary>
    public Tween Unscaled() => With(out _isUnscaled, true);

    /// <summary>Calls back when the tween has played to its end, but not when it is killed.</summary>
    public Tween OnComplete(Action callback) => With(out _completed, _completed + callback);

    /// <summary>Stops the tween where it is. Code that awaits it goes on.</summary>
    public virtual void Kill()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        _stopped?.Invoke();
    }

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    public Task AsTask() => !IsPlaying && _owner.IsAlive ? Task.CompletedTask : (_awaited ??= new TaskCompletionSource()).Task;

    internal Tween OnStopped(Action callback) => With(out _stopped, _stopped + callback);

    internal void Advance(Clock clock)
    {
        _elapsed += _isUnscaled ? Clock.StepSeconds : clock.DeltaTime;
        if (IsPlaying && Seek(_elapsed))
            Kill();
        else
            return;

        _completed?.Invoke();
    }

    /// <summary>Plays as a step of a sequence, which may run it more than once.</summary>
    internal bool SeekInSequence(double seconds)
    {
        if (!IsPlaying)
            return true;
        if (!Seek(seconds))
            return false;

        _completed?.Invoke();
        return true;
    }

    internal void ResumeAwaiters()
    {
        if (_owner.IsAlive)
            _awaited?.TrySetResult();
    }

    private protected virtual void Apply(float fraction, int pass) => (_apply ??= _begin?.Invoke())?.Invoke(_ease(fraction));

    private bool Seek(double seconds)
    {
        var played = seconds - DelaySeconds;
        if (played < -Slack)
            return false;

        var isOver = _passes != Forever && played + Slack >= Duration * _passes;
        var passes = Duration > 0 ? Math.Max(played, 0) / Duration : 0;
        var pass = isOver ? _passes - 1 : (int)passes;
        var fraction = isOver ? 1 : (float)(passes - pass);
        Apply(_isYoyo && pass % 2 == 1 ? 1 - fraction : fraction, pass);
        return isOver && IsPlaying;
    }

    private Tween With<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
