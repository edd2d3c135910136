/*
 * Measures loudness by weighting both channels, squaring them into one power per frame, and
 * averaging over the whole track or the loudest window. Gain turns a difference in decibels into a
 * factor for samples.
 */
namespace Lanternkeep.Tools;

/// <summary>How loud a track seems, close to LUFS: the ear makes less of rumble and more of treble.</summary>
public static class Loudness
{
    private const double MomentSeconds = 0.3;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float OfWhole(Vector2[] track) => Decibels(Powers(track).Average());

    public static float OfLoudestMoment(Vector2[] track)
    {
        var powers = Powers(track);
        var window = Performer.Frames(MomentSeconds);
        double sum = 0, loudest = 0;
        for (var i = 0; i < powers.Length; i++)
        {
            // A running sum: the frame that leaves the window is taken off as a new one enters.
            sum += powers[i] - (i >= window ? powers[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        // Divides by the full window even for a shorter track, so a brief click measures quieter.
        return Decibels(loudest / window);
    }

    private static float Decibels(double power) => (float)(10 * Math.Log10(power) - 0.691);

    private static float[] Powers(Vector2[] track)
    {
        var powers = new float[track.Length];
        for (var channel = 0; channel < 2; channel++)
        {
            var audible = new Filter(FilterKind.Highpass, 0.5f);
            var bass = new Filter(FilterKind.Lowpass, 0.55f);
            for (var i = 0; i < track.Length; i++)
            {
                var sample = audible.Apply(track[i][channel], 38);
                // Deep sounds pass the lowpass and keep a factor of 1.58 - 0.58 = 1; treble
                // doesn't and nears 1.58, about 4 dB more.
                var weighted = 1.58f * sample - 0.58f * bass.Apply(sample, 2600);
                powers[i] += weighted * weighted;
            }
        }

        return powers;
    }
}
