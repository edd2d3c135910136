namespace Lanternkeep.Engine;

/// <summary>Shows text in its object's rectangle, wrapping and shrinking it to fit. A side of zero sets no limit.</summary>
public sealed class Label(SceneObject host) : Graphic(host)
{
    private TextBlock? _block;

    public event Action? TextChanged;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, _block) = (value, null);
            TextChanged?.Invoke();
        }
    } = "";

    public TextStyle Style
    {
        get;
        set => (field, _block) = (value, null);
    } = new(40);

    /// <summary>The font; null takes the game's default.</summary>
    public Font? Font
    {
        get;
        set => (field, _block) = (value, null);
    }

    public override Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    public int LineCount => Block.LineCount;

    /// <summary>The size that the text takes up.</summary>
    public Vector2 TextSize => Block.TextSize;

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Block.FontSize;

    /// <summary>Whether the text fails to fit even at its smallest.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>Where the text lies, in the object's own space.</summary>
    public Rect TextRect => TextRectIn(Host.Rect);

    internal TextBlock Block => BlockFor(Host.Rect.Size);

    internal override void Draw(DrawList list, in Placement at)
    {
        if (Text.Length == 0 || !list.IsVisible(at, at.Rect.Grow(Style.Size * 8)))
            return;

        var block = BlockFor(at.Rect.Size);
        var area = TextRectIn(at.Rect).Grow(block.Margin);
        if (list.IsVisible(at, area))
            list.Add(list.TextureOf(block, Finish.Plain, at.Density, ref Sharpness), at, area, Rect.Unit, Color.White, BlendMode.Normal);
    }

    private Rect TextRectIn(Rect box)
    {
        var size = BlockFor(box.Size).TextSize;
        var min = box.Min + (box.Size - size) * Style.Alignment;
        return new Rect(min, min + size);
    }

    private TextBlock BlockFor(Vector2 box) =>
        _block?.Box == box ? _block : _block = App.Fonts.Lay(Text, Style, Font ?? App.Fonts.Default, box);
}
