namespace Lanternkeep.Engine;

/// <summary>Turns a pile-up of sounds down instead of letting it clip. A mix below the knee passes untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Headroom = 1 - Knee;
    private const float AttackPerSample = 1 / (0.001f * Mixer.SampleRate * Mixer.Channels);
    private const float ReleasePerSample = 1 / (0.15f * Mixer.SampleRate * Mixer.Channels);

    private float _level = Knee;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var peak = Math.Max(Math.Abs(sample), Knee);
            _level += (peak - _level) * (peak > _level ? AttackPerSample : ReleasePerSample);
            sample = RoundOff(sample * (Knee / _level));
        }
    }

    /// <summary>Catches what slips through in the millisecond that the gain takes to come down.</summary>
    private static float RoundOff(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + Headroom * MathF.Tanh((Math.Abs(sample) - Knee) / Headroom), sample);
}
