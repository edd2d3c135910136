/*
 * Builds the row for one required building, with its picture and name on the left. The tick and
 * the Go button share the right end, so UIBuildingRequirement shows one and hides the other.
 */
namespace Lanternkeep.Game.Lobby;

internal sealed class BuildingRequirementLayout
{
    public BuildingRequirementLayout(SceneObject host)
    {
        host.Picture("ui/panel_inset").Stretch();
        Picture = host.Picture().At(Anchor.Left, 80, 2).Sized(104);
        host.Label(Texts.Get(TextKeys.Requires), Lettering.Muted(30).Left().OneLine()).At(-40, 26).Sized(440, 40);
        Name = host.Label("", Lettering.Outlined(42).Left().OneLine()).At(-40, -18).Sized(440, 56);
        Check = host.Picture("ui/icon_check").At(Anchor.Right, -80, 0).Sized(80).Host;
        Go = host.Button("Go", Texts.Get(TextKeys.Go), ButtonColor.Blue).At(Anchor.Right, -118, 0).Sized(200, 104);
    }

    public Image Picture { get; }

    public Label Name { get; }

    public SceneObject Check { get; }

    public Button Go { get; }
}
