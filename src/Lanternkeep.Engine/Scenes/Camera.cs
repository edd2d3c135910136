namespace Lanternkeep.Engine;

/// <summary>
/// Looks at a world from its object's position. With its object inactive the world is not drawn;
/// with only the component disabled the picture stays but nothing in the world can be touched.
/// </summary>
public sealed class Camera(SceneObject host) : Component(host)
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Display.Portrait.Y / 2;

    public float PixelsPerUnit => Host.Scene.Application.Display.Size.Y / 2 / OrthographicSize;

    internal Matrix3x2 ViewMatrix => Matrix3x2.CreateTranslation(-Host.Position) * Matrix3x2.CreateScale(PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 world) => (world - Host.Position) * PixelsPerUnit;

    public Vector2 ScreenToWorld(Vector2 screen) => screen / PixelsPerUnit + Host.Position;

    /// <summary>The frontmost collider of this camera's world under a screen point, of one layer or of any.</summary>
    public Collider? ColliderAt(Vector2 screen, string? layer = null)
    {
        var colliders = App.Scenes.Place<Collider>();
        for (var i = colliders.Length - 1; i >= 0; i--)
        {
            var collider = (Collider)colliders[i].Component;
            if (colliders[i].Camera == this && (layer is null || collider.Layer == layer) && collider.IsHit(colliders[i], screen))
                return collider;
        }

        return null;
    }
}
