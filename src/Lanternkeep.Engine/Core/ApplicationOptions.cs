namespace Lanternkeep.Engine;

/// <param name="ContentRoot">The folder that holds art, fonts, sound and packed files.</param>
/// <param name="Seed">Seeds all chance in the game.</param>
/// <param name="WallClock">The source of the date and time of day.</param>
public sealed record ApplicationOptions(string ContentRoot, int Seed, TimeProvider WallClock);
