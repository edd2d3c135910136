/*
 * Adds a title to the drifting note and leaves sizing and drifting to SetDescription. Show also
 * makes the note visible, while SetText only changes it.
 */
namespace Lanternkeep.Game.Core;

/// <summary>A description with an optional title.</summary>
public sealed class ToolTipGeneral(SceneObject host) : DriftingToolTip(host, (Delay: 1, Seconds: 1, Distance: 50))
{
    private readonly Label _title = TitleOn(host);

    public void Show(string title, string description, MoveDirection tweenDirection = MoveDirection.None)
    {
        Host.SetActive(true);
        SetText(title, description, tweenDirection);
    }

    public void SetText(string title, string description, MoveDirection tweenDirection = MoveDirection.None)
    {
        _title.Text = title;
        // An empty title hides its label; a null one would throw here.
        _title.Host.SetActive(title.Length > 0);
        SetDescription(description, tweenDirection);
    }

    /// <summary>
    /// The title is made in a field initializer, which runs before the base constructor adds the
    /// paper, so it must be raised above it.
    /// </summary>
    protected override void OnCreated() => _title.Host.BringToFront();

    private static Label TitleOn(SceneObject host) =>
        host.Label("", Lettering.Outlined(48, Palette.Gold)).At(Anchor.Top, 0, 0).Sized(640, 64);
}
