namespace Lanternkeep.Engine;

/// <param name="ContentRoot">The folder that holds art, fonts, sound and packed files.</param>
/// <param name="Seed">Seeds all chance in the game.</param>
/// <param name="WallClock">The source of the date and time of day, and of a steady clock.</param>
public sealed record ApplicationOptions(string ContentRoot, int Seed, TimeProvider WallClock)
{
    /// <summary>Names the machine's current start, within which the steady clock runs on from one game to the next; null where unknown.</summary>
    public string? BootId { get; init; }
}
