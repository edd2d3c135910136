using Lanternkeep.Engine;

namespace Lanternkeep.Tools;

/// <summary>The last steps from a raw mix to a file's samples.</summary>
internal static class Mastering
{
    /// <summary>The highest peak. It leaves room for the overshoot that lossy encoding adds.</summary>
    private const float Ceiling = 0.7f;
    private const float RumbleHertz = 30;
    private const float Inaudible = 0.0005f;
    private const float AttackPerFrame = 1 / (0.002f * Mixer.SampleRate);
    private const float ReleasePerFrame = 1 / (0.06f * Mixer.SampleRate);

    public static Vector2[] Finish(Vector2[] mix, Sound sound)
    {
        RemoveRumble(mix);
        if (sound.Loops)
            mix = WrapAround(mix, Performer.Frames(sound.LoopBeats * sound.SecondsPerBeat));

        var loudness = sound.Loops ? Loudness.OfWhole(mix) : Loudness.OfLoudestMoment(mix);
        Limit(mix, Loudness.Gain(sound.Loudness - loudness), sound.Loops);
        return sound.Loops ? mix : mix[..(Array.FindLastIndex(mix, frame => Peak(frame) > Inaudible) + 1)];
    }

    private static void RemoveRumble(Vector2[] mix)
    {
        var left = new Filter(FilterKind.Highpass, 0.7f);
        var right = left;
        foreach (ref var frame in mix.AsSpan())
            frame = new Vector2(left.Apply(frame.X, RumbleHertz), right.Apply(frame.Y, RumbleHertz));
    }

    /// <summary>Lays what rings on past the end over the beginning, so that the loop has no seam.</summary>
    private static Vector2[] WrapAround(Vector2[] mix, int length)
    {
        var loop = new Vector2[length];
        for (var i = 0; i < mix.Length; i++)
            loop[i % length] += mix[i];

        return loop;
    }

    /// <summary>Applies the gain, ducking just before each peak that would pass the ceiling and recovering after it.</summary>
    private static void Limit(Vector2[] mix, float gain, bool loops)
    {
        var gains = Array.ConvertAll(mix, frame => Math.Min(gain, Ceiling / Peak(frame)));
        var steps = loops ? 2 * mix.Length : mix.Length;
        for (var i = 1; i < steps; i++)
            Follow(i, i - 1, ReleasePerFrame);

        for (var i = steps - 2; i >= 0; i--)
            Follow(i, i + 1, AttackPerFrame);

        for (var i = 0; i < mix.Length; i++)
            mix[i] *= gains[i];

        void Follow(int frame, int neighbour, float rate) =>
            gains[frame % mix.Length] = Math.Min(gains[frame % mix.Length], float.Lerp(gains[neighbour % mix.Length], gain, rate));
    }

    private static float Peak(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
}
