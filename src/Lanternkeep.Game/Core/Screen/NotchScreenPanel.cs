/*
 * Applies the top inset once, when the component is created, by changing the host's height and
 * position together. Each further call to SetNotchScreenPanel adds the inset again.
 */
namespace Lanternkeep.Game.Core;

/// <summary>Moves an edge of its panel by the height of the screen's notch.</summary>
public sealed class NotchScreenPanel(SceneObject host, NotchScreenPanel.SupportNotchType supportNotchType) : Component(host)
{
    public enum SupportNotchType
    {
        ReduceTop = 0,
        IncreaseBottom = 1,
    }

    public static float GetNotchHeight() => App.Display.TopInset;

    public void SetNotchScreenPanel()
    {
        var notch = new Vector2(0, GetNotchHeight());
        var reducesTop = supportNotchType == SupportNotchType.ReduceTop;
        Host.Size += reducesTop ? -notch : notch;
        // The opposite edge stays put: with a pivot Y of 0.5 and a notch of 80, ReduceTop takes 80
        // off the height and lowers the panel by 40.
        Host.AnchoredPosition -= notch * (reducesTop ? Host.Pivot.Y : 1 - Host.Pivot.Y);
    }

    protected override void OnCreated() => SetNotchScreenPanel();
}
