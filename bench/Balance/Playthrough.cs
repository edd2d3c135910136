namespace Lanternkeep.Bench;

internal enum Playthrough
{
    /// <summary>The deck that the tutorial leaves, never improved.</summary>
    Starter,

    /// <summary>See <see cref="CareerPlayer"/>.</summary>
    Career,
}
