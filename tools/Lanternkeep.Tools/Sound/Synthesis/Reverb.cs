using Lanternkeep.Engine;

namespace Lanternkeep.Tools;

/// <summary>A warm hall: all-passes smear the sound, then delay lines that feed one another let it ring.</summary>
internal sealed class Reverb(float seconds)
{
    private const float Smear = 0.62f;
    private const float Brightness = 0.55f;
    private const float LowCutHertz = 180;

    // Prime lengths, so that no two echoes keep landing together.
    private readonly float[][] _smears = Lines(149, 211, 379, 557);
    private readonly float[][] _lines = Lines(1087, 1283, 1511, 1777, 2003, 2269, 2549, 2803, 3121, 3389, 3691, 4021);

    /// <summary>Adds the reverberation of <paramref name="send"/> to <paramref name="mix"/>.</summary>
    public void Apply(Vector2[] send, Vector2[] mix)
    {
        var losses = Array.ConvertAll(_lines, line => MathF.Pow(0.001f, line.Length / (seconds * Mixer.SampleRate)));
        var echoes = new float[_lines.Length];
        var lowCut = new Filter(FilterKind.Highpass, 0.7f);
        for (var frame = 0; frame < send.Length; frame++)
        {
            var input = Diffuse(lowCut.Apply(send[frame].X + send[frame].Y, LowCutHertz), frame) / MathF.Sqrt(_lines.Length);
            var sum = 0f;
            for (var i = 0; i < _lines.Length; i++)
            {
                echoes[i] += Brightness * (losses[i] * _lines[i][frame % _lines[i].Length] - echoes[i]);
                sum += echoes[i];
                mix[frame][i % 2] += i % 4 < 2 ? echoes[i] : -echoes[i];
            }

            // A reflection about the mean shares the echoes out without adding energy.
            for (var i = 0; i < _lines.Length; i++)
                _lines[i][frame % _lines[i].Length] = input + echoes[(i + 1) % _lines.Length] - 2 * sum / _lines.Length;
        }
    }

    private float Diffuse(float sample, int frame)
    {
        foreach (var line in _smears)
        {
            ref var stored = ref line[frame % line.Length];
            var fed = sample + Smear * stored;
            (sample, stored) = (stored - Smear * fed, fed);
        }

        return sample;
    }

    private static float[][] Lines(params int[] lengths) => Array.ConvertAll(lengths, length => new float[length]);
}
