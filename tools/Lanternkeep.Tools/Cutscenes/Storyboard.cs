/*
 * Holds the story as a table and builds the scene objects that the cutscene file is packed from.
 * LayOut makes a child of the root for each step and, below it, one for each line, then fills that
 * page from the line. The pages are exported in the order of the table, so moving a line moves its
 * page.
 */
using Lanternkeep.Engine;
using Lanternkeep.Game.Player;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Tools;

/// <summary>The story, page by page: where it plays, who speaks, and the key of what is said.</summary>
internal static class Storyboard
{
    private const string DarkKeep = "bg_keep_dark";
    private const string LanternRoom = "bg_lantern_room";
    private const string Forest = "bg_forest";
    private const string Town = "bg_town";
    private const string Overlook = "bg_overlook";

    // Figures that are cut at the waist stand just behind the dialog box.
    private static readonly Speaker Wren = new("wren_determined", "300001", new(-220, 196));
    /// <summary>
    /// Changes only the picture, so the figure keeps its name and place when its mood changes.
    /// </summary>
    private static readonly Speaker HappyWren = Wren with { Sprite = "wren_happy" };
    private static readonly Speaker Bramble = new("bramble", "570002", new(230, 196));
    private static readonly Speaker WorriedBramble = Bramble with { Sprite = "bramble_worried" };
    private static readonly Speaker Flick = new("flick", "570001", new(-230, 140));
    private static readonly Speaker HappyFlick = Flick with { Sprite = "flick_happy" };
    private static readonly Speaker King = new("hollow_king", "311607", new(210, 196));

    /// <summary>
    /// Each line holds a background, a speaker or null for narration, and a text key, which also
    /// names the page's scene object.
    /// </summary>
    private static readonly (TutorialType Step, Line[] Pages)[] Story =
    [
        (TutorialType.Cutscene_1,
        [
            new(DarkKeep, null, "570011"),
            new(DarkKeep, King, "570012"),
            new(LanternRoom, WorriedBramble, "570013"),
            new(LanternRoom, Flick, "570014"),
            new(Forest, Wren, "570015"),
        ]),
        (TutorialType.Cutscene_2, [new(Forest, HappyWren, "570021"), new(Forest, Bramble, "570022")]),
        (TutorialType.Cutscene_2_User_Name, [new(Forest, HappyFlick, "570031"), new(Forest, Wren, "570032")]),
        (TutorialType.Cutscene_3, [new(Town, null, "570041"), new(Town, Bramble, "570042"), new(Town, Flick, "570043")]),
        (TutorialType.Cutscene_4_5, [new(LanternRoom, Bramble, "570051"), new(LanternRoom, HappyFlick, "570052")]),
        (TutorialType.Cutscene_6, [new(Forest, King, "570061"), new(Forest, Wren, "570062")]),
        (TutorialType.Cutscene_7, [new(Town, HappyWren, "570071"), new(Town, WorriedBramble, "570072")]),
        (TutorialType.Cutscene_8, [new(Town, HappyFlick, "570081"), new(Town, Bramble, "570082")]),
        (TutorialType.Cutscene_9,
        [
            new(Overlook, null, "570091"),
            new(DarkKeep, King, "570092"),
            new(Overlook, Bramble, "570093"),
            new(Overlook, Wren, "570094"),
        ]),
    ];

    public static LobbyCutsceneEditor LayOut(SceneObject root)
    {
        foreach (var (step, pages) in Story)
        {
            var cutscene = root.Child(step.ToString()).Add<CutscenePageContainerEditor>(step);
            foreach (var line in pages)
            {
                var editor = cutscene.Host.Child(line.TextKey).Add<CutscenePageEditor>();
                // Records compare by value, so this relies on no earlier line of the step being
                // equal to the last one. Their different text keys see to that.
                editor.IsLastScene = line == pages[^1];
                LayOut(editor.Page, line);
            }
        }

        // Sits on the root because its export gathers the cutscenes below its own host.
        return root.Add<LobbyCutsceneEditor>();
    }

    private static void LayOut(CutscenePageLayout page, Line line)
    {
        page.Background.Sprite = PictureOf(line.Background);
        page.DialogText.Text = line.TextKey;
        // CutscenePageEditor.GetData looks at this box to tell speech from narration, so it has to
        // be set for both.
        page.NameBox.SetActive(line.Speaker is not null);
        if (line.Speaker is not { } speaker)
            return;
        page.DialogText.Style = page.DialogText.Style with { Alignment = Anchor.Left };
        page.CharacterImage.Sprite = PictureOf(speaker.Sprite);
        page.Character.AnchoredPosition = speaker.Place;
        page.NameText.Text = speaker.NameKey;
        // Puts the name on the speaker's side of the page: Flick's X of -230 gives -220, and the
        // king's 210 gives 220.
        page.NameBox.At(float.CopySign(220, speaker.Place.X), 214);
    }

    /// <summary>
    /// Stops at an unknown name, because a page without a sprite would be packed with an empty
    /// picture name and no error.
    /// </summary>
    private static Sprite PictureOf(string name) =>
        App.Sprites[$"{CutscenePageLayout.Atlas}/{name}"] ?? throw new FileNotFoundException($"There is no picture named {name}.");

    private sealed record Speaker(string Sprite, string NameKey, Vector2 Place);

    private sealed record Line(string Background, Speaker? Speaker, string TextKey);
}
