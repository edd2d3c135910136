namespace Lanternkeep.Game.Tutorial;

/// <summary>How the cutscene file says where a text sits in its box: a horizontal flag plus a vertical one.</summary>
public static class TextAlignmentCode
{
    private const int Left = 1;
    private const int Center = 2;
    private const int Right = 4;
    private const int Justified = 8;
    private const int Flush = 16;
    private const int Top = 256;
    private const int Middle = 512;
    private const int Bottom = 1024;

    public static Vector2 ToAnchor(int code) => new(
        (code & (Left | Justified | Flush)) != 0 ? 0 : (code & Right) != 0 ? 1 : 0.5f,
        (code & Bottom) != 0 ? 0 : (code & Top) != 0 ? 1 : 0.5f);

    public static int Of(Vector2 anchor) =>
        anchor.X switch { 0 => Left, 1 => Right, _ => Center } + anchor.Y switch { 0 => Bottom, 1 => Top, _ => Middle };
}
