/*
 * Fills the skill note from a skill's row and points its arrow at the button being held.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>The note that tells what a held skill button does.</summary>
public sealed class ToolTipSkillDescript(SceneObject host) : Component(host)
{
    private readonly ToolTipSkillDescriptLayout _layout = new(host);

    public void SetData(SceneObject button, SpecSkillGeneral specSkillGeneral)
    {
        _layout.Name.Text = Texts.Get(specSkillGeneral.strIdSkillName);
        _layout.Description.Text = specSkillGeneral.LocalizedSkillDesc.TrimEnd();
        // Comes after the new description, because the height of that text sets the height of the
        // sheet.
        _layout.FitText();
        _layout.Arrow.Position = _layout.Arrow.Position with { X = button.Position.X };
    }
}
