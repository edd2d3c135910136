namespace Lanternkeep.Game.Screens;

internal sealed class UserNameLayout
{
    public UserNameLayout(SceneObject host)
    {
        var body = new Window(PopUp.ContentOf(host), Texts.Get(TextKeys.YourName), 900, 900, closable: false).Body;
        var portrait = body.Child("Portrait").At(Anchor.Top, 0, -250);
        portrait.Rays(Palette.Gold.WithAlpha(0.5f), 380);
        portrait.Picture("ui/hero_portrait").Sized(240).Host.Picture("ui/portrait_ring").Stretch();
        body.Label(Texts.Get(TextKeys.EnterYourName), Lettering.Body(46)).At(0, -10).Sized(760, 110);
        InputField = body.TextField("NameField").At(0, -140).Sized(760, 116);
        BtnOk = body.Button("Ok", Texts.Get(TextKeys.Ok)).At(Anchor.Bottom, 0, 130);
    }

    public TextField InputField { get; }

    public Button BtnOk { get; }
}
