namespace Lanternkeep.Tools;

/// <summary>An effect or a piece of music: all that goes into one file.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="LoopBeats">The length of the loop, or 0 for a sound that plays once.</param>
/// <param name="Loudness">In LUFS: of the whole of a loop, and of the loudest moment of anything else.</param>
/// <param name="Room">The seconds that the reverb takes to die away.</param>
public sealed record Sound(string Name, double Tempo, double LoopBeats, float Loudness, float Room)
{
    public List<Part> Parts { get; } = [];

    public double SecondsPerBeat => 60 / Tempo;

    public bool Loops => LoopBeats > 0;
}
