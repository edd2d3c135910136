/*
 * Holds the shared colours as red, green and blue hex pairs. Lettering and Kit read Ink, Paper,
 * Lilac and others from here, so changing one recolours text across the game.
 */
namespace Lanternkeep.Game.Core;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2a1a3a);
    public static readonly Color Night = Color.Hex(0x1d1230);
    /// <summary>
    /// Three-quarters opaque, so what lies behind still shows.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x140a22).WithAlpha(0.75f);
    public static readonly Color Plum = Color.Hex(0x4b3670);
    public static readonly Color Lilac = Color.Hex(0xcdbcf0);
    public static readonly Color Paper = Color.Hex(0xfff6df);
    public static readonly Color Gold = Color.Hex(0xffcf4d);
    public static readonly Color Green = Color.Hex(0x7ddb4f);
    public static readonly Color Red = Color.Hex(0xff6257);
    public static readonly Color Blue = Color.Hex(0x55bdf7);
    public static readonly Color Pink = Color.Hex(0xf2509e);
}
