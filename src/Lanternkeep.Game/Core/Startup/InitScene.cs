using Lanternkeep.Platform;

namespace Lanternkeep.Game.Core;

/// <summary>The title screen: it brings the services up, loads the player's data and opens the lobby.</summary>
public sealed class InitScene(
    UserDataManager userData,
    LocalizingStringManager strings,
    SpecDataManager design,
    DeviceInfo device,
    DataFolder folder,
    FireBaseDBFunction history,
    AppEventManager events,
    SaveProblemWatch saveProblems,
    StartScene next)
    : ISceneBuilder
{
    private const float FirstWaitSeconds = 0.2f;
    private const float BarSeconds = 1;

    public void Build(Scene scene) => StartLoading(scene, new InitSceneLayout(scene)).Forget();

    private async Task StartLoading(Scene scene, InitSceneLayout layout)
    {
        await scene.Delay(FirstWaitSeconds);
        _ = scene.Tween(0, 100, BarSeconds, percent => layout.ShowProgress((int)percent));
        try
        {
            if (await SDKInitializer.Init() && await userData.Load())
                OpenLobby();
            else
                ShowSaveUnreadablePopUp();
        }
        catch (Exception error)
        {
            App.Log.Error($"The game could not start: {error.Message}", error);
            ShowSaveUnreadablePopUp();
        }
    }

    // Here the services stand on the data folder alone, so whatever stops them lies in the save, and no network can help.
    // The player's language is in the save too: the popup speaks the system's.
    private void ShowSaveUnreadablePopUp()
    {
        strings.Init(design.SpecData.specLocalizations);
        strings.LoadLanguage(SystemLanguage.Of(device.Locale));
        PopUpManager.Show<PopUpSaveUnreadable>(PopUpNames.SaveUnreadable).SetFolder(folder.Path);
    }

    private void OpenLobby()
    {
        userData.Init();
        strings.LoadUserLanguage();
        saveProblems.Start();
        history.SaveLoginHistory();
        events.SendFTUE("03. Loading Complete");
        App.Scenes.Load(next.Name);
    }
}
