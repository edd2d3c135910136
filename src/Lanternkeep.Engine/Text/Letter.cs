namespace Lanternkeep.Engine;

/// <summary>One character of a text with its look.</summary>
/// <param name="Scale">Its size relative to the label's font size.</param>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, Color Color, float Scale)
{
    public float Advance => CodePoint == '\n' ? 0 : Glyph.Advance * Scale;
}
