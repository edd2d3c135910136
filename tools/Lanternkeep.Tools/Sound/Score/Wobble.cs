namespace Lanternkeep.Tools;

/// <summary>A slow swing between plus and minus <paramref name="Depth"/>.</summary>
public readonly record struct Wobble(float Depth, float Hertz)
{
    public float At(float time) => Depth * MathF.Sin(MathF.Tau * Hertz * time);
}
