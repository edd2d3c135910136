/*
 * Connects the option rows to the services behind them and fills in their state when the popup
 * starts. Sound and music go to the sound manager, the copy button to the desktop clipboard, and
 * the languages to a popup of their own. The support row stays only if the settings hold a web
 * address.
 */
using Lanternkeep.Game.Lobby;
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Screens;

/// <summary>The sound switches, the way to the languages and to support, and the version and the player's id.</summary>
public sealed class PopUpLobbyOption(
    SceneObject host,
    UserCommonDataContainer player,
    SoundManager sound,
    DeviceInfo device,
    GameSettings settings,
    IDesktop desktop) : PopUp(host)
{
    private readonly LobbyOptionLayout _layout = new(host);

    protected override Button CloseButton => _layout.Window.CloseButton;

    /// <summary>
    /// Falls back to the device's id while the user's is null or empty. It is read anew at each
    /// use, so the copy button takes the id as it is at the click.
    /// </summary>
    private string PlayerID => player.UserID is { Length: > 0 } id ? id : device.UniqueId;

    /// <summary>Anything but a web address could start a program, so it counts as no address.</summary>
    private Uri? SupportAddress =>
        Uri.TryCreate(settings.SupportUrl, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        _layout.ToggleSFX.OnToggleChanged += sound.OnOffSFX;
        _layout.ToggleBGM.OnToggleChanged += OnToggleBGM;
        _layout.BtnLanguage.Clicked += () => LobbyPopUpHelper.Show<PopUpLanguage>(PopUpNames.Language);
        _layout.BtnCopy.Clicked += () => desktop.CopyToClipboard(PlayerID);
        if (SupportAddress is { } address)
            _layout.BtnSupport.Clicked += () => desktop.OpenInBrowser(address).Forget();
        else
            _layout.HideSupport();

        // The switches start from what the sound manager has now.
        _layout.ToggleSFX.OnToggle(sound.IsSFXOn);
        _layout.ToggleBGM.OnToggle(sound.IsBGMOn);
        _layout.TxtVersion.Text = Texts.Format(TextKeys.LabelAndValue, Texts.Get(TextKeys.Version), device.AppVersion);
        _layout.TxtUserID.Text = Texts.Format(TextKeys.LabelAndValue, Texts.Get(TextKeys.UserId), PlayerID);
    }

    private void OnToggleBGM(bool isOn)
    {
        sound.OnOffBGM(isOn);
        sound.SetBGMOn(isOn);
    }
}
