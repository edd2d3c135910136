/*
 * Evaluates a cubic through the two keys around a time, using a slope that Slope derives from each
 * key's neighbours. Keys must be in ascending order of time.
 */
namespace Lanternkeep.Engine;

/// <summary>A smooth curve through (time, value) keys. It rests at every peak and is flat outside its keys.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public int KeyCount => keys.Length;
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            var span = keys[i].Time - keys[i - 1].Time;
            var t = (time - keys[i - 1].Time) / span;
            // Adds the slopes to the eased step below and is 0 at both keys. For keys (0,0),
            // (1,1), (2,0) at 0.5, the step gives 0.5 and the bend 0.125.
            var bend = (Slope(i - 1) * (1 - t) - Slope(i) * t) * t * (1 - t) * span;
            return float.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t)) + bend;
        }

        return keys[^1].Value;
    }

    private float Slope(int i)
    {
        // At either end the missing neighbour is the key itself, which leaves the slope to the one
        // beside it.
        var (before, after) = (keys[Math.Max(i - 1, 0)], keys[Math.Min(i + 1, keys.Length - 1)]);
        var isInner = i > 0 && i < keys.Length - 1;
        // A product of 0 counts too, so a key level with a neighbour also gets slope 0 and a
        // plateau stays flat.
        var isPeak = isInner && (keys[i].Value - before.Value) * (after.Value - keys[i].Value) <= 0;
        return isPeak ? 0 : (after.Value - before.Value) / (after.Time - before.Time);
    }
}
