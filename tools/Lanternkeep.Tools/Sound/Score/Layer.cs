/*
 * Reads an oscillator's settings into get-only properties, so a layer stays as it was built. The
 * constructor looks each value up by its key, and the filter must be chosen before the cutoff,
 * whose key is the filter's name.
 */
namespace Lanternkeep.Tools;

/// <summary>One oscillator of an instrument, with its envelope and filter. <c>content/sound/sources/README.md</c> explains each setting.</summary>
public sealed class Layer
{
    public Layer(Waveform wave, Settings settings)
    {
        Wave = wave;
        Gain = settings.Number("gain", 1);
        Ratio = settings.Number("ratio", 1);
        Attack = settings.Number("attack", 0.002f);
        Fade = settings.Number("fade", float.PositiveInfinity);
        Sustain = settings.Number("sustain", 0);
        Release = settings.Number("release", 0.05f);
        // The cast drops a fraction, so 2.9 gives 2 voices.
        Voices = (int)settings.Number("voices", 1);
        Detune = settings.Number("detune", 0);
        Drive = settings.Number("drive", 0);
        Bend = settings.Glide("bend");
        Vibrato = settings.Wobble("vibrato");
        Tremolo = settings.Wobble("tremolo");
        ModulatorRatio = settings.Number("fm", 0);
        ModulatorDepth = settings.Glide("depth");
        // The kinds are tried in the order of their values, so if both Lowpass and Highpass are
        // set, Lowpass wins. When no kind matches, the default is None.
        Filter = Enum.GetValues<FilterKind>().FirstOrDefault(kind => settings.Has(kind.ToString()));
        // A Bandpass filter takes its cutoff from the setting "Bandpass". Placed above the line
        // that sets Filter, this would look up "None" each time.
        Cutoff = settings.Glide(Filter.ToString());
        Resonance = settings.Number("q", 0.7f);
    }

    public Waveform Wave { get; }
    public float Gain { get; }
    public float Ratio { get; }
    public float Attack { get; }
    public float Fade { get; }
    public float Sustain { get; }
    public float Release { get; }
    public int Voices { get; }
    public float Detune { get; }
    public float Drive { get; }
    public Glide Bend { get; }
    public Wobble Vibrato { get; }
    public Wobble Tremolo { get; }
    public float ModulatorRatio { get; }
    public Glide ModulatorDepth { get; }
    public FilterKind Filter { get; }
    public Glide Cutoff { get; }
    public float Resonance { get; }
}
