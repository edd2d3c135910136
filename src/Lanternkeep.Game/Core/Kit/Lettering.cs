namespace Lanternkeep.Game.Core;

/// <summary>The game's text styles.</summary>
public static class Lettering
{
    /// <summary>White with an ink outline: titles, buttons, numbers and anything over a picture.</summary>
    public static TextStyle Outlined(float size) => new(size) { OutlineColor = Palette.Ink, Outline = 0.12f };

    public static TextStyle Outlined(float size, Color color) => Outlined(size) with { Color = color };

    /// <summary>Running text on a plum panel.</summary>
    public static TextStyle Body(float size) => new(size) { Color = Palette.Paper };

    /// <summary>Captions on a plum panel.</summary>
    public static TextStyle Muted(float size) => new(size) { Color = Palette.Lilac };

    public static TextStyle OnPaper(float size) => new(size) { Color = Palette.Ink };

    public static TextStyle Left(this TextStyle style) => style with { Alignment = Anchor.Left };

    public static TextStyle Right(this TextStyle style) => style with { Alignment = Anchor.Right };

    public static TextStyle OneLine(this TextStyle style) => style with { Wraps = false };

    /// <summary>For what a player typed: tags are drawn, not obeyed.</summary>
    public static TextStyle Plain(this TextStyle style) => style with { IsRich = false };
}
