/*
 * Filters one sample at a time, carrying two state values between calls. Each voice or channel
 * needs its own copy, fed in order.
 */
using Lanternkeep.Engine;

namespace Lanternkeep.Tools;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter(FilterKind kind, float resonance)
{
    private float _band;
    private float _low;

    public float Apply(float input, float cutoff)
    {
        if (kind == FilterKind.None)
            return input;

        // The cutoff must stay below half the sample rate, where the tangent runs off to infinity.
        var gain = MathF.Tan(MathF.PI * cutoff / Mixer.SampleRate);
        var damping = 1 / resonance;
        var band = (_band + gain * (input - _low)) / (1 + gain * (gain + damping));
        var low = _low + gain * band;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return kind switch
        {
            FilterKind.Lowpass => low,
            FilterKind.Bandpass => damping * band,
            _ => input - damping * band - low,
        };
    }
}
