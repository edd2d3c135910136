namespace Lanternkeep.Engine;

/// <summary>Shows a sprite in its object's rectangle. A nine-sliced sprite stretches; any other keeps its proportions.</summary>
public sealed class Image(SceneObject host) : Graphic(host)
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether an unsliced sprite is fitted into the rectangle rather than stretched over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Adds light instead of covering.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>How thick the borders of a nine-sliced sprite are drawn.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Has an unsliced sprite rasterised once, at this many design pixels a unit, however a camera zooms on it.</summary>
    public float? FixedDensity { get; set; }

    /// <summary>How far the colours have drained, 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>How far the picture is whited out, 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>How much of the picture has burnt away, 0 to 1.</summary>
    public float Burn { get; set; }

    /// <summary>Has the sprite rasterised off the loop ahead of its first showing, so that the frame that first shows it need not wait.</summary>
    /// <remarks>Only a fixed density tells ahead the scale that the sprite will be shown at.</remarks>
    public void PaintAhead()
    {
        if (Sprite is { } sprite && FixedDensity is { } density && sprite.Borders == Vector4.Zero)
            Host.Scene.Application.PaintingAhead.Ask(sprite, Finish.Plain, density * FitScale(Host.Rect.Size, sprite));
    }

    /// <summary>Gives the object the sprite's own size.</summary>
    public void SetNativeSize() => Host.Size = Sprite?.Size ?? Vector2.Zero;

    internal override void Draw(DrawList list, in Placement at)
    {
        if (Sprite is not { } sprite || Burn >= 1 || at.Rect.Width <= 0 || at.Rect.Height <= 0 || !list.IsVisible(at, at.Rect))
            return;

        if (Burn > 0)
        {
            Draw(list, at, sprite, Finish.Burnt(Burn), Color);
            return;
        }

        if (Grey < 1)
            Draw(list, at, sprite, Finish.Plain, Color);
        if (Grey > 0)
            Draw(list, at, sprite, Finish.Grey, Color.Faded(MathF.Min(Grey, 1)));
        if (Flash > 0)
            Draw(list, at, sprite, Finish.White, Color.White.WithAlpha(MathF.Min(Flash, 1) * Color.A));
    }

    private void Draw(DrawList list, in Placement at, Sprite sprite, Finish finish, Color color)
    {
        var blend = IsAdditive ? BlendMode.Additive : BlendMode.Normal;
        if (sprite.Borders != Vector4.Zero)
        {
            DrawSliced(list, at, sprite, finish, color, blend);
            return;
        }

        var scale = FitScale(at.Rect.Size, sprite);
        var area = KeepsAspect ? Rect.Around(at.Rect.Center, sprite.Size * scale) : at.Rect;
        list.Add(list.TextureOf(sprite, finish, (FixedDensity ?? at.Density) * scale, ref Sharpness), at, area, Rect.Unit, color, blend);
    }

    /// <summary>How far an unsliced sprite is enlarged to fill the rectangle.</summary>
    private float FitScale(Vector2 size, Sprite sprite)
    {
        var fit = size / sprite.Size;
        return KeepsAspect ? MathF.Min(fit.X, fit.Y) : MathF.Sqrt(fit.X * fit.Y);
    }

    private void DrawSliced(DrawList list, in Placement at, Sprite sprite, Finish finish, Color color, BlendMode blend)
    {
        var (left, top, right, bottom) = (sprite.Borders.X, sprite.Borders.Y, sprite.Borders.Z, sprite.Borders.W);
        var (min, max) = (at.Rect.Min, at.Rect.Max);

        // A sprite that stretches along one axis only is scaled as a whole along the other.
        var wanted = top + bottom == 0 ? at.Rect.Height / sprite.Size.Y : BorderScale;
        var scale = MathF.Min(wanted, MathF.Min(at.Rect.Width / (left + right), at.Rect.Height / (top + bottom)));
        var texture = list.TextureOf(sprite, finish, at.Density * wanted, ref Sharpness);

        ReadOnlySpan<float> xs = [min.X, min.X + left * scale, max.X - right * scale, max.X];
        ReadOnlySpan<float> ys = [max.Y, max.Y - top * scale, min.Y + bottom * scale, min.Y];
        ReadOnlySpan<float> us = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, top / sprite.Size.Y, 1 - bottom / sprite.Size.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var area = new Rect(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]));
                if (area.Width > 0 && area.Height > 0)
                    list.Add(texture, at, area, new Rect(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])), color, blend);
            }
        }
    }
}
