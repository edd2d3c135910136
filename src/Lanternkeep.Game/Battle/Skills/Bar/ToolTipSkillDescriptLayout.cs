/*
 * Builds the note's paper, arrow, heading and description once, hidden, and lets FitText set the
 * height again after each change of text.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>A sheet of paper over the skill bar that grows upward with its text.</summary>
public sealed class ToolTipSkillDescriptLayout
{
    private const float Width = 1020;
    private const float Margin = 40;
    private const float Heading = 104;

    private readonly SceneObject _host;

    public ToolTipSkillDescriptLayout(SceneObject host)
    {
        _host = host.Hidden().Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 240);
        host.Picture("ui/panel_paper").Stretch();
        Arrow = host.Picture("ui/tooltip_arrow").At(Anchor.Bottom, 0, -9).Host;
        Name = host.Label("", Lettering.Outlined(52, Palette.Gold)).Sized(Width - 2 * Margin, 70).At(Anchor.Top, 0, -60);
        Description = host.Label("", Lettering.OnPaper(38)).Stretch(Margin, Heading, Margin, Margin);
    }

    public SceneObject Arrow { get; }
    public Label Name { get; }
    public Label Description { get; }

    public void FitText()
    {
        // The description stretches with the sheet, so the sheet takes its final width and ample
        // height before the text is measured.
        _host.Sized(Width, App.Display.Size.Y);
        // A text 99.5 high gives 100 + 2 + 104 + 40 = 246.
        _host.Sized(Width, MathF.Ceiling(Description.TextSize.Y) + 2 + Heading + Margin);
    }
}
