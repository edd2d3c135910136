/*
 * Stacks a tile-sized button, a SkillTile on its face and a hidden check mark on the icon. The
 * mark's active state is itself the checked flag, so there is no second copy to keep in step.
 * Setting it raises no event; callers do that.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>A skill in a list: a button that can wear a check mark.</summary>
internal sealed class CheckedSkillLayout
{
    private readonly SceneObject _check;

    public CheckedSkillLayout(SceneObject host)
    {
        BtnMain = host.Sized(SkillTile.Size.X, SkillTile.Size.Y).BareButton("Skill").Stretch();
        Tile = new SkillTile(BtnMain.Face);
        _check = Tile.Icon.Host.Picture("ui/icon_check").Sized(116).Hidden().Host;
    }

    public Button BtnMain { get; }

    public SkillTile Tile { get; }

    public bool IsChecked
    {
        get => _check.IsActive;
        set
        {
            _check.SetActive(value);
            Tile.Icon.Picture.Color = value ? Color.Hex(0x77708a) : Color.White;
        }
    }
}
