using System.Runtime.InteropServices;

namespace Lanternkeep.Engine;

/// <summary>Turns the scenes into the list of quads that a host draws. A headless run never makes one.</summary>
public sealed class DrawList(Application application, ITextureFactory textureFactory) : IDisposable
{
    private const float Invisible = 0.004f;

    private readonly List<Quad> _quads = [];

    // Quads whose copies were still being painted when they were added, with the blend they take if the copy is opaque.
    private readonly List<(int Quad, CachedTexture Copy, bool Covers, Component Component)> _waiting = [];
    private readonly TextureCache _textures = new(textureFactory);
    private float _pixelScale = 1;

    /// <summary>The quads of the current frame, back to front.</summary>
    /// <param name="pixelScale">Window pixels per design pixel.</param>
    public ReadOnlySpan<Quad> Build(float pixelScale)
    {
        _pixelScale = pixelScale;
        _quads.Clear();
        while (application.PaintingAhead.TryTake(out var wanted))
            _textures.PaintAhead(wanted.Picture, wanted.Finish, wanted.Density * pixelScale);
        _textures.BeginFrame(pixelScale);
        try
        {
            foreach (ref readonly var placement in application.Scenes.Place<Graphic>())
            {
                try
                {
                    if (placement.Alpha > Invisible)
                        ((Graphic)placement.Component).Draw(this, placement);
                }
                catch (Exception error)
                {
                    CannotDraw(placement.Component, error);
                }
            }
        }
        finally
        {
            _textures.EndFrame();
            FillWaitingQuads();
        }

        return CollectionsMarshal.AsSpan(_quads);
    }

    public void Dispose() => _textures.Dispose();

    internal bool IsVisible(in Placement at, Rect area) => area.Transform(at.ToScreen).Overlaps(at.Clip);

    /// <param name="density">Design pixels on screen per pixel of the picture.</param>
    internal CachedTexture TextureOf(Picture picture, Finish finish, float density, ref Sharpness sharpness) =>
        _textures.Get(picture, finish, density * _pixelScale, ref sharpness);

    internal void Add(CachedTexture? texture, in Placement at, Rect area, Rect source, Color color, BlendMode blend) =>
        Add(texture, at, new Vector2(area.Min.X, area.Max.Y), new Vector2(area.Width, 0), new Vector2(0, -area.Height), source, color, blend);

    internal void Add(
        CachedTexture? texture, in Placement at, Vector2 corner, Vector2 across, Vector2 down, Rect source, Color color, BlendMode blend)
    {
        var alpha = Math.Clamp(color.A * at.Alpha, 0, 1);
        if (alpha <= Invisible)
            return;

        var covers = blend == BlendMode.Normal && alpha >= 1;
        if (texture is { Texture: null })
            _waiting.Add((_quads.Count, texture, covers, at.Component));
        covers &= texture?.IsOpaque ?? true;
        _quads.Add(new Quad(
            texture?.Texture,
            Vector2.Transform(corner, at.ToScreen),
            Vector2.TransformNormal(across, at.ToScreen),
            Vector2.TransformNormal(down, at.ToScreen),
            source,
            color.WithAlpha(alpha),
            covers ? BlendMode.Opaque : blend,
            at.Clip));
    }

    private void CannotDraw(Component component, Exception error)
    {
        component.Enabled = false;
        application.Log.Error($"{component.Host.Path} cannot be drawn.", error);
    }

    /// <summary>Gives the quads their copies, now painted, and drops those whose copy could not be.</summary>
    private void FillWaitingQuads()
    {
        // From the last, so that dropping a quad moves none still to be filled.
        for (var i = _waiting.Count - 1; i >= 0; i--)
        {
            var (index, copy, covers, component) = _waiting[i];
            if (copy.Failure is { } error)
            {
                _quads.RemoveAt(index);
                if (component.Enabled)
                    CannotDraw(component, error);
                continue;
            }

            var quad = _quads[index];
            _quads[index] = quad with { Texture = copy.Texture, Blend = covers && copy.IsOpaque ? BlendMode.Opaque : quad.Blend };
        }

        _waiting.Clear();
    }
}
