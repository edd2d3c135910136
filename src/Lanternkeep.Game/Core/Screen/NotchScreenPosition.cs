namespace Lanternkeep.Game.Core;

/// <summary>Moves its object in from an edge of the screen, clear of a notch or a system bar.</summary>
public sealed class NotchScreenPosition(SceneObject host, NotchPosType notchPosType) : Component(host)
{
    public void SetNotchScreenPosition() =>
        Host.AnchoredPosition += new Vector2(0, notchPosType == NotchPosType.Top ? -App.Display.TopInset : App.Display.BottomInset);

    protected override void OnCreated() => SetNotchScreenPosition();
}
