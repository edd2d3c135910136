namespace Lanternkeep.Tools;

/// <summary>A note or a chord. Times are in beats; pitches are MIDI numbers, and a rest has none.</summary>
public sealed record Note(double Start, double Length, IReadOnlyList<int> Pitches, float Velocity)
{
    public double End => Start + Length;
}
