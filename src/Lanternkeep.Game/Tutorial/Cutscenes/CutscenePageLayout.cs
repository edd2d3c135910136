namespace Lanternkeep.Game.Tutorial;

/// <summary>The parts of a cutscene page. The player fills them from the file; the exporter reads them into it.</summary>
public sealed class CutscenePageLayout
{
    public const string Atlas = "story";

    public CutscenePageLayout(SceneObject host)
    {
        Background = host.Stretch().Picture().Stretch();
        Air = host.Child("Air").Stretch();

        // Places on a page are measured from the middle of the band that the dialog box rests in.
        var band = host.Child("Band").At(Anchor.Bottom, 0, 262);
        Character = band.Child("Character");
        CharacterImage = Character.Picture().Sized(620, 860).Pivoted(Anchor.Bottom);
        Dialog = band.Picture("ui/panel").Named("Dialog").Sized(1040, 440).Host;
        DialogText = Dialog.Label("", Lettering.Body(52).Plain()).Stretch(68, 74, 68, 84);
        NameBox = band.Picture("ui/ribbon").Named("Name").Sized(560, 130).Host;
        NameText = NameBox.Label("", Lettering.Outlined(50).Plain().OneLine()).Stretch(92, 16, 92, 36);
    }

    public Image Background { get; }

    /// <summary>Between the background and the character.</summary>
    public SceneObject Air { get; }

    public SceneObject Character { get; }
    public Image CharacterImage { get; }
    public SceneObject Dialog { get; }
    public Label DialogText { get; }
    public SceneObject NameBox { get; }
    public Label NameText { get; }
}
