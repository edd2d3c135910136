namespace Lanternkeep.Engine;

/// <summary>A tagged area in a world, found with <see cref="Camera.ColliderAt"/>. It gets no pointer events.</summary>
public sealed class Collider(SceneObject host) : HitShape(host)
{
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = "";
}
