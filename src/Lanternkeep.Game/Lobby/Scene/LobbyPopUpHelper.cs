namespace Lanternkeep.Game.Lobby;

/// <summary>Opens popups over the town with its camera switched off: the picture stays, but nothing in it can be touched.</summary>
public sealed class LobbyPopUpHelper(Camera worldCam)
{
    /// <summary>Null outside the lobby, where the same popups open with no town behind them.</summary>
    public static LobbyPopUpHelper? ME => App.Scenes.Current.Find<LobbyWorldManager>() is null ? null : App.Get<LobbyPopUpHelper>();

    public static T Show<T>(string popUpName, bool useGamePauseMode = false) where T : PopUp
    {
        var helper = ME;
        var popUp = PopUpManager.Show<T>(popUpName, () => helper?.SwitchCamera(on: true), useGamePauseMode);
        helper?.SwitchCamera(on: false);
        return popUp;
    }

    public static void ShowAlert(string textKey) => Show<PopUpAlert>(PopUpNames.Alert).SetDataByLocalKey(textKey);

    public static void Close(PopUp popUp)
    {
        ME?.SwitchCamera(on: true);
        PopUpManager.Close(popUp);
    }

    private void SwitchCamera(bool on) => worldCam.Enabled = on;
}
