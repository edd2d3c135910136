using Lanternkeep.Engine;

namespace Lanternkeep.Tools;

/// <summary>The raw wave of one voice of a layer.</summary>
internal sealed class Oscillator(Layer layer, float hertz, Random random)
{
    private const float TicksPerSecond = 90;
    private const float VibratoOnsetSeconds = 0.3f;

    private readonly PluckedString? _string = layer.Wave == Waveform.Pluck ? new PluckedString(hertz, random) : null;

    // Voices in unison start apart, or their first moment would be one loud spike.
    private double _cycles = layer.Voices > 1 ? random.NextDouble() : 0;
    private float _tick;

    public float Next(float time)
    {
        var semitones = layer.Bend.At(time) + layer.Vibrato.At(time) * Math.Min(1, time / VibratoOnsetSeconds);
        var step = hertz * float.Exp2(semitones / 12) / Mixer.SampleRate;
        var phase = (float)(_cycles % 1);
        _cycles += step;
        return _string?.Next() ?? layer.Wave switch
        {
            _ when step >= 0.5f => 0,
            Waveform.Sine => MathF.Sin(MathF.Tau * phase + Modulation(time)),
            Waveform.Triangle => 4 * Math.Abs(phase - 0.5f) - 1,
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            Waveform.Noise => Noise(),
            _ => Crackle(),
        };
    }

    private float Modulation(float time) => layer.ModulatorDepth.At(time) * (float)Math.Sin(Math.Tau * _cycles * layer.ModulatorRatio);

    private float Noise() => 2 * random.NextSingle() - 1;

    private float Crackle()
    {
        _tick = random.NextSingle() < TicksPerSecond / Mixer.SampleRate ? random.NextSingle() : _tick * 0.985f;
        return 3 * _tick * Noise();
    }

    /// <summary>A ramp whose drop is rounded over two samples, which keeps high notes from aliasing.</summary>
    private static float Saw(float phase, float step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
