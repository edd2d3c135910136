namespace Lanternkeep.Engine;

/// <summary>Plays one of its clips at a time and raises the clip's events.</summary>
public sealed class Animator(SceneObject host) : Component(host)
{
    private readonly List<AnimationClip> _clips = [];
    private float _time;
    private int _nextEvent;
    private int _playCount;

    public IReadOnlyList<AnimationClip> Clips => _clips;
    public AnimationClip? Playing { get; private set; }
    public float Speed { get; set; } = 1;

    public Animator With(AnimationClip clip)
    {
        _clips.Add(clip);
        return this;
    }

    /// <summary>Plays a clip from its start; with no name, the first one.</summary>
    public void Play(string? clipName = null)
    {
        Playing = _clips.First(clip => clipName is null || clip.Name == clipName);
        (_time, _nextEvent) = (0, 0);
        _playCount++;
        Playing.Pose(0);
    }

    public void Stop()
    {
        Playing = null;
        _playCount++;
    }

    protected internal override void OnUpdate()
    {
        if (Playing is not { } clip)
            return;

        _time = MathF.Min(_time + App.Clock.DeltaTime * Speed, clip.Seconds);
        clip.Pose(_time);

        // An event may start another clip, which then has the animator to itself.
        var playCount = _playCount;
        while (playCount == _playCount && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Seconds <= _time)
            clip.Events[_nextEvent++].Callback();

        if (playCount == _playCount && _time >= clip.Seconds)
            (Playing, _time, _nextEvent) = (clip.Loops ? clip : null, 0, 0);
    }
}
