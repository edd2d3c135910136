namespace Lanternkeep.Tools;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A plucked string.</summary>
    Pluck,
    Noise,

    /// <summary>Sparse random ticks, as of a fire or falling rubble.</summary>
    Crackle,
}
