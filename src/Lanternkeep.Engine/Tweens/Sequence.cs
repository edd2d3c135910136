/*
 * Drives child tweens from its own elapsed time. The builder methods place each child at a start
 * time and lengthen Duration; Apply then turns the fraction into seconds, and PlayTo seeks the
 * children not yet done.
 */
namespace Lanternkeep.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Build it in the step that creates it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween, bool IsDone)> _steps = [];
    private readonly ILifetimeOwner _owner;
    private float _lastStart;
    private int _pass;

    internal Sequence(ILifetimeOwner owner, SceneObject? target) : base(owner, target, 0, null) => _owner = owner;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>
    /// Reads the tween's total time now, so set its delay and loops beforehand. The flag stops the
    /// runner from advancing it as well.
    /// </summary>
    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Add((atSeconds, tween, false));
        Duration = MathF.Max(Duration, atSeconds + tween.TotalSeconds);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Append(new Tween(_owner, null, 0, null).OnComplete(callback));

    /// <summary>
    /// Finished children stay playable for further passes, so they end only here, which the normal
    /// end of the sequence also reaches.
    /// </summary>
    public override void Kill()
    {
        base.Kill();
        foreach (var step in _steps)
            step.Tween.Kill();
    }

    private protected override void Apply(float fraction, int pass)
    {
        // A step may jump past the end of a pass, so the old pass is played out before its steps
        // are reset.
        if (pass != _pass)
        {
            PlayTo(Duration);
            _pass = pass;
            for (var i = 0; i < _steps.Count; i++)
                _steps[i] = _steps[i] with { IsDone = false };
        }

        PlayTo(fraction * Duration);
    }

    private void PlayTo(float seconds)
    {
        // A child's callback may kill the sequence, which stops the remaining steps.
        for (var i = 0; i < _steps.Count && IsPlaying; i++)
        {
            if (!_steps[i].IsDone)
                _steps[i] = _steps[i] with { IsDone = _steps[i].Tween.SeekInSequence(seconds - _steps[i].Start) };
        }
    }
}
