/*
 * Builds the window shared by the skill info and level-up result popups, and fills it from a
 * skill's row. The constructor leaves the button row empty for its user to fill, and Show can be
 * called again to replace the contents.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>A window with a skill, its numbers and its description, over a row of buttons.</summary>
internal sealed class SkillSheetLayout
{
    public SkillSheetLayout(SceneObject host)
    {
        Window = new Window(PopUp.ContentOf(host), "", 980, 1060);
        var body = Window.Body;
        body.Picture("ui/glow").Tinted(Palette.Gold.WithAlpha(0.5f)).At(Anchor.Top, -300, -255).Sized(400);
        Skill = body.Child("Skill").At(Anchor.Top, -300, -300).Add<UISkilItem>(1.35f);
        Stats = new SkillStats(body, width: 580, rowHeight: 72);
        Stats.Host.At(Anchor.Top, 142, -290);
        var paper = body.Picture("ui/panel_paper").At(Anchor.Top, 0, -650).Sized(864, 310).Host;
        Description = paper.Label("", Lettering.OnPaper(38)).Stretch(40, 26, 40, 32);
        Buttons = body.Child("Buttons").At(Anchor.Bottom, 0, 146);
        Buttons.Add<ClickGuard>();
    }

    public Window Window { get; }

    public UISkilItem Skill { get; }

    public SkillStats Stats { get; }

    public Label Description { get; }

    public SceneObject Buttons { get; }

    /// <summary>
    /// Pass before to have the numbers set against an earlier level; null shows the skill alone.
    /// The window title is left to the caller.
    /// </summary>
    public void Show(SpecSkillGeneral skill, SpecSkillGeneral? before = null)
    {
        Skill.SetData(skill);
        Stats.Show(skill, before);
        Description.Text = skill.LocalizedSkillDesc.TrimEnd();
    }
}
