namespace Lanternkeep.Engine;

/// <summary>A named motion, given as the pose at each moment, with calls at set times.</summary>
/// <param name="pose">Puts the animated objects where they are at a fraction, 0 to 1, of the clip.</param>
public sealed class AnimationClip(string name, float seconds, Action<float> pose, bool loops = false)
{
    private readonly List<(float Seconds, Action Callback)> _events = [];

    public string Name { get; } = name;
    public float Seconds { get; } = seconds;
    public bool Loops { get; } = loops;

    internal IReadOnlyList<(float Seconds, Action Callback)> Events => _events;

    public AnimationClip AddEvent(float atSeconds, Action callback)
    {
        _events.Insert(_events.FindLastIndex(each => each.Seconds <= atSeconds) + 1, (atSeconds, callback));
        return this;
    }

    internal void Pose(float atSeconds) => pose(atSeconds / Seconds);
}
