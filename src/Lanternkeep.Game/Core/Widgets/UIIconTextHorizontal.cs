namespace Lanternkeep.Game.Core;

/// <summary>An icon as tall as the object and a text beside it, centred together. Size the object first.</summary>
public sealed class UIIconTextHorizontal(SceneObject host) : UIIconText(host, host.Rect.Height * 0.75f)
{
    private const float Gap = 10;

    protected override void Arrange(Vector2 room)
    {
        Icon.Sized(room.Y);
        Label.Sized(room.X - room.Y - Gap, room.Y);
        Label.Sized(MathF.Ceiling(Label.TextSize.X) + 1, room.Y);
        Host.ArrangeInRow(Gap);
    }
}
