namespace Lanternkeep.Engine;

/// <param name="Size">The font size in design pixels. Text shrinks from there until it fits its box.</param>
public sealed record TextStyle(float Size)
{
    public Color Color { get; init; } = Color.White;
    public Color OutlineColor { get; init; } = Color.Clear;

    /// <summary>The outline's thickness, as a fraction of the font size.</summary>
    public float Outline { get; init; }

    /// <summary>Where the text sits in its box; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; } = true;

    /// <summary>Whether a line that is too long even at the smallest size is cut short with an ellipsis.</summary>
    public bool Ellipsis { get; init; }

    /// <summary>Whether color and size tags are read. Switch it off for anything that a player typed.</summary>
    public bool IsRich { get; init; } = true;
}
