/*
 * Builds the popup for a town card as two views in one window: the closed card with its
 * description, and the result. PopUpSkillCardOpen switches between them by activating one
 * container and deactivating the other.
 */
namespace Lanternkeep.Game.Screens;

internal sealed class SkillCardOpenLayout
{
    public SkillCardOpenLayout(SceneObject host)
    {
        // Created without a title, as SetCardInfo fills it with the name of the town object.
        Window = new Window(PopUp.ContentOf(host), "", 860, 1100);
        var body = Window.Body;
        body.Rays(Palette.Gold.WithAlpha(0.35f), 700).At(0, 100);

        DefaultContainer = body.Child("Closed").Stretch();
        IconSkillCard = DefaultContainer.Picture().At(0, 160).Sized(400);
        var paper = DefaultContainer.Picture("ui/panel_paper").At(0, -190).Sized(740, 190).Host;
        TxtDesc = paper.Label("", Lettering.OnPaper(40)).Stretch(36, 22, 36, 28);
        BtnOpen = DefaultContainer.Button("Open", Texts.Get(TextKeys.Open)).At(Anchor.Bottom, 0, 146).Sized(440, 150);

        // Inactive at first, since it covers the same area as the closed view.
        ResultContainer = body.Child("Result", active: false).Stretch();
        Card = ResultContainer.Child("DrawnCard").At(0, 90).Scaled(1.55f).Add<UISkillGachaItem>();
        // Hidden separately from its container, because the result view opens before the card has
        // been revealed.
        BtnGet = ResultContainer.Button("Get", Texts.Get(TextKeys.Get)).At(Anchor.Bottom, 0, 146).Sized(440, 150).Hidden();
        BtnGet.Host.Add<SpringIn>();
    }

    public Window Window { get; }

    public SceneObject DefaultContainer { get; }

    public Image IconSkillCard { get; }

    public Label TxtDesc { get; }

    public Button BtnOpen { get; }

    public SceneObject ResultContainer { get; }

    public UISkillGachaItem Card { get; }

    public Button BtnGet { get; }
}
