namespace Lanternkeep.Game.Core;

/// <summary>An icon over a text. Size the object first.</summary>
public sealed class UIIconTextVertical(SceneObject host) : UIIconText(host, host.Rect.Height * 0.25f)
{
    protected override void Arrange(Vector2 room)
    {
        Icon.Sized(room.X, room.Y * 0.7f);
        Label.Sized(room.X, room.Y * 0.3f);
        Host.ArrangeInColumn(0);
    }
}
