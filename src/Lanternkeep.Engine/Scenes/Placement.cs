namespace Lanternkeep.Engine;

/// <summary>A component as it lies on the screen in this frame.</summary>
public struct Placement : IComparable<Placement>
{
    public Component Component;
    public Matrix3x2 ToScreen;

    /// <summary>The object's rectangle in its own space.</summary>
    public Rect Rect;

    /// <summary>The part of the screen that the component may show in.</summary>
    public Rect Clip;

    public float Alpha;

    /// <summary>Design pixels per local unit once running scale tweens have settled.</summary>
    public float Density;

    public bool Interactable;
    public bool BlocksPointer;

    internal Camera? Camera;
    internal int Layer;
    internal int Order;
    internal int Index;

    public readonly int CompareTo(Placement other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Index.CompareTo(other.Index);
}
