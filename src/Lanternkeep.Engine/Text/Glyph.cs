using SkiaSharp;

namespace Lanternkeep.Engine;

/// <param name="Advance">The width at a font size of 1.</param>
internal sealed record Glyph(SKTypeface Face, ushort Id, float Advance);
