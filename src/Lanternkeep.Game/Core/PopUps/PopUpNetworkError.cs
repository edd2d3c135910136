namespace Lanternkeep.Game.Core;

/// <summary>Says that the game could not start. It may show before there is a string table.</summary>
public sealed class PopUpNetworkError(SceneObject host) : PopUp(host)
{
    private readonly MessageLayout _layout =
        new(host, "ui/icon_warning", TextOr(TextKeys.NetworkErrorTitle, "Network Error"), TextOr(TextKeys.Ok, "OK"));

    protected override Button CloseButton => _layout.Ok;

    protected override void OnPopUpCreated() =>
        _layout.Description.Text = TextOr(TextKeys.NetworkErrorDescription, "Check your network status");

    private static string TextOr(string key, string builtIn) =>
        LocalizingStringManager.Instance.HasLangValue(TextKeys.NetworkErrorTitle) ? Texts.Get(key) : builtIn;
}
