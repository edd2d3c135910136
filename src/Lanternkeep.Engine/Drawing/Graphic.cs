/*
 * DrawList calls Draw for placements that are not all but transparent; an exception there disables
 * the component.
 */
namespace Lanternkeep.Engine;

/// <summary>A component that shows something.</summary>
public abstract class Graphic(SceneObject host) : Component(host)
{
    private protected Sharpness Sharpness;

    public virtual Color Color { get; set; } = Color.White;

    internal abstract void Draw(DrawList list, in Placement at);
}
