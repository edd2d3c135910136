/*
 * Advances the tweens once per step, then drops the ended ones and resumes the code awaiting them.
 * Killing only marks a tween; Advance takes it off the list.
 */
namespace Lanternkeep.Engine;

internal sealed class TweenRunner(Clock clock, Log log)
{
    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _ended = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAllOf(SceneObject target)
    {
        // Kill runs callbacks that may add tweens, which would break a foreach.
        for (var i = 0; i < _tweens.Count; i++)
        {
            if (_tweens[i].Target == target)
                _tweens[i].Kill();
        }
    }

    public void Advance()
    {
        // Tweens added during this loop wait for the next step.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            Advance(_tweens[i]);

        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            if (_tweens[i].IsPlaying)
                _tweens[kept++] = _tweens[i];
            else
                _ended.Add(_tweens[i]);
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
        // Awaiting code may start tweens as it resumes, so the list is compacted first.
        foreach (var tween in _ended)
            tween.ResumeAwaiters();
        _ended.Clear();
    }

    private void Advance(Tween tween)
    {
        try
        {
            if (!tween.IsInSequence)
                tween.Advance(clock);
        }
        catch (Exception error)
        {
            tween.Kill();
            log.Error(error);
        }
    }
}
