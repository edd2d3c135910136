namespace Lanternkeep.Engine;

/// <summary>One parallelogram of a frame, in screen space.</summary>
/// <param name="Texture">What fills it; null for plain colour.</param>
/// <param name="Corner">Where the picture's top left corner lies.</param>
/// <param name="Across">From that corner to the top right one.</param>
/// <param name="Down">From that corner to the bottom left one.</param>
/// <param name="Source">The part of the texture, in fractions from its top left.</param>
public readonly record struct Quad(
    ITexture? Texture, Vector2 Corner, Vector2 Across, Vector2 Down, Rect Source, Color Color, BlendMode Blend, Rect Clip);
