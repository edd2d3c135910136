namespace Lanternkeep.Engine;

/// <summary>Fills its object's rectangle with plain colour.</summary>
public sealed class Fill(SceneObject host) : Graphic(host)
{
    internal override void Draw(DrawList list, in Placement at) => list.Add(null, at, at.Rect, Rect.Unit, Color, BlendMode.Normal);
}
