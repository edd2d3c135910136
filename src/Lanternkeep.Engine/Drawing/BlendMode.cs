namespace Lanternkeep.Engine;

public enum BlendMode
{
    Normal,
    Additive,

    /// <summary>Nothing shows through, so the host need not blend.</summary>
    Opaque,
}
