/*
 * Builds the window in which a new player types a name; PopUpUserName connects the field and the
 * OK button and decides which names pass.
 */
namespace Lanternkeep.Game.Screens;

internal sealed class UserNameLayout
{
    public UserNameLayout(SceneObject host)
    {
        // Has no close button, so the player leaves by confirming a name.
        var body = new Window(PopUp.ContentOf(host), Texts.Get(TextKeys.YourName), 900, 900, closable: false).Body;
        var emblem = body.Child("Emblem").At(Anchor.Top, 0, -250);
        emblem.Rays(Palette.Gold.WithAlpha(0.5f), 380);
        emblem.Picture("story/lantern").Sized(260);
        body.Label(Texts.Get(TextKeys.EnterYourName), Lettering.Body(46)).At(0, -10).Sized(760, 110);
        InputField = body.TextField("NameField").At(0, -140).Sized(760, 116);
        BtnOk = body.Button("Ok", Texts.Get(TextKeys.Ok)).At(Anchor.Bottom, 0, 130);
    }

    public TextField InputField { get; }

    public Button BtnOk { get; }
}
