namespace Lanternkeep.Tools;

/// <summary>A value that eases from one number to another, getting 95% of the way in <paramref name="Seconds"/>.</summary>
public readonly record struct Glide(float From, float To, float Seconds)
{
    public float At(float time) => Seconds == 0 ? To : To + (From - To) * MathF.Exp(-3 * time / Seconds);
}
