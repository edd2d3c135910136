/*
 * Shows the levelled skill with its numbers set against those from before. The OK button is made
 * once on creation, and SetData fills in the rest.
 */
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Screens;

/// <summary>A skill after it was fed, with what it gained.</summary>
public sealed class PopUpSkillLevelUpResult(SceneObject host) : PopUp(host)
{
    private readonly SkillSheetLayout _layout = new(host);

    protected override Button CloseButton => _layout.Window.CloseButton;

    public void SetData(SpecSkillGeneral prevSkillData, SpecSkillGeneral resultSkillData)
    {
        _layout.Window.Title.Text = Texts.Get(TextKeys.SkillStrengthened);
        _layout.Show(resultSkillData, before: prevSkillData);
    }

    protected override void OnPopUpCreated()
    {
        var btnOK = _layout.Buttons.Button("OK", Texts.Get(TextKeys.Ok)).Sized(410, 150);
        btnOK.Clicked += OnBtnCloseClickHandler;
        // The first-defeat lesson also passes through this popup, so the arrow points to the way
        // on.
        if (UILobbyTutorialMain.CurrentTutorialType == TutorialType.FirstLoseTutorial)
            new TutorialArrow().PointAt(btnOK, y: 40);
    }
}
