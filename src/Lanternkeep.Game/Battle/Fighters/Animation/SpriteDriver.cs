namespace Lanternkeep.Game.Battle;

/// <summary>Drives one property of a picture for a fixed number of frames, and leaves it at 0.</summary>
public abstract class SpriteDriver(SceneObject host) : Component(host)
{
    private bool _isPlaying;
    private int _currentFrame;

    public float Mul { get; init; } = 1;
    public float duration { get; init; } = 0.5f;

    protected abstract float Value { get; set; }

    /// <summary>Starts a run. One that is under way goes on from the frame it has reached.</summary>
    public void Play() => _isPlaying = true;

    public void Stop() => (_currentFrame, _isPlaying, Value) = (0, false, 0);

    protected abstract float NextValue();

    protected virtual void OnComplete() { }

    protected override void OnUpdate()
    {
        if (!_isPlaying)
            return;

        Value = NextValue();
        if (++_currentFrame < duration * Clock.FrameRate)
            return;

        OnComplete();
        Stop();
    }
}
