/*
 * Turns bitmaps into SDL textures and draws a frame's quads in the order they are given. Present
 * clears the window, builds one matrix from design units to pixels, sets the clip where it changes
 * and passes each quad to Draw, which sends it as two triangles. Colours are premultiplied by
 * alpha, which the blend modes rely on. The class owns the renderer it is given and destroys it in
 * Dispose.
 */
using Lanternkeep.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lanternkeep;

/// <summary>Draws a frame's quads with SDL, which batches neighbours that share a texture.</summary>
public sealed unsafe class QuadRenderer(SDL_Renderer* renderer) : ITextureFactory, IDisposable
{
    /// <summary>
    /// The two triangles share the edge from corner 1 to corner 2. The numbers rely on the order in
    /// which Draw fills the corners: (0,0), (1,0), (0,1), (1,1).
    /// </summary>
    private static ReadOnlySpan<int> Triangles => [0, 1, 2, 2, 1, 3];

    public ITexture Create(SKBitmap pixels)
    {
        // The bytes are uploaded as they lie, so the bitmap must hold red, green, blue and alpha
        // in that order. RowBytes allows for padded rows.
        var texture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, pixels.Width, pixels.Height);
        if (texture is null || !SDL_UpdateTexture(texture, null, pixels.GetPixels(), pixels.RowBytes))
            throw new InvalidOperationException($"A texture cannot be made: {SDL_GetError()}");
        return new Texture(texture);
    }

    /// <param name="center">The pixel that the screen's origin falls on.</param>
    /// <param name="scale">Window pixels per design pixel.</param>
    public void Present(ReadOnlySpan<Quad> quads, Vector2 center, float scale)
    {
        // Design y points up and window y down, hence the negative scale. With scale 2 and center
        // (100, 200), the point (10, 30) lands on (120, 140).
        var toPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(center);
        SDL_SetRenderDrawColor(renderer, 0x14, 0x0a, 0x22, 0xff);
        SDL_RenderClear(renderer);

        Rect clip = default;
        foreach (ref readonly var quad in quads)
        {
            if (quad.Clip != clip)
                SetClip((clip = quad.Clip).Transform(toPixels));
            Draw(quad, toPixels);
        }

        SDL_RenderPresent(renderer);
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);

    private void SetClip(Rect pixels)
    {
        // The edges are rounded rather than the size, so clips that share an edge still meet: 10.4
        // to 20.6 becomes 10 to 21, a width of 11.
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(renderer, &clip);
    }

    private void Draw(in Quad quad, in Matrix3x2 toPixels)
    {
        var texture = quad.Texture is Texture own ? own.Handle : null;
        var blend = quad.Blend switch
        {
            BlendMode.Opaque => SDL_BlendMode.SDL_BLENDMODE_NONE,
            BlendMode.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED,
            _ => SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
        };
        // SDL_RenderGeometry takes the blend mode from the texture, or from the renderer when
        // there is none, so it is set on whichever applies.
        _ = texture is null ? SDL_SetRenderDrawBlendMode(renderer, blend) : SDL_SetTextureBlendMode(texture, blend);

        var tint = quad.Color;
        // A tint of (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0, 0.5).
        var color = new SDL_FColor { r = tint.R * tint.A, g = tint.G * tint.A, b = tint.B * tint.A, a = tint.A };
        var corners = stackalloc SDL_Vertex[4];
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector2(i % 2, i / 2);
            var position = Vector2.Transform(quad.Corner + quad.Across * corner.X + quad.Down * corner.Y, toPixels);
            var source = quad.Source.At(corner);
            corners[i] = new SDL_Vertex
            {
                position = new SDL_FPoint { x = position.X, y = position.Y },
                color = color,
                tex_coord = new SDL_FPoint { x = Math.Clamp(source.X, 0, 1), y = Math.Clamp(source.Y, 0, 1) },
            };
        }

        fixed (int* triangles = Triangles)
            SDL_RenderGeometry(renderer, texture, corners, 4, triangles, Triangles.Length);
    }

    private sealed class Texture(SDL_Texture* handle) : ITexture
    {
        public SDL_Texture* Handle => handle;

        public void Dispose() => SDL_DestroyTexture(handle);
    }
}
