/*
 * Reads a laid-out cutscene page back into the record that is packed: sprite names, positions,
 * alignments and text keys. GetData takes whatever the scene objects hold at that moment, so the
 * page must be filled and IsLastScene set before it is called.
 */
using Lanternkeep.Engine;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Tools;

/// <summary>A cutscene page laid out as it will look, with text keys in place of its texts.</summary>
public sealed class CutscenePageEditor(SceneObject host) : Component(host)
{
    public CutscenePageLayout Page { get; } = new(host);

    public bool IsLastScene { get; set; }

    public CutScenePageData GetData()
    {
        var narration = new CutScenePageData(
            bgName: Page.Background.Sprite?.Name ?? "",
            characterName: "",
            characterSpriteName: "",
            characterNamePos: default,
            characterNameAlignment: 0,
            characterPos: default,
            dialogPos: Page.Dialog.AnchoredPosition,
            dialogStringKey: Page.DialogText.Text,
            dialogAlignment: TextAlignmentCode.Of(Page.DialogText.Style.Alignment),
            isLastScene: IsLastScene);
        // An active name box is what marks a page as spoken. Without one the character fields keep
        // the empty values above, whatever the character objects hold.
        return !Page.NameBox.IsActive ? narration : narration with
        {
            characterName = Page.NameText.Text,
            characterSpriteName = Page.CharacterImage.Sprite?.Name ?? "",
            characterNamePos = Page.NameBox.AnchoredPosition,
            characterNameAlignment = TextAlignmentCode.Of(Page.NameText.Style.Alignment),
            characterPos = Page.Character.AnchoredPosition,
        };
    }
}
