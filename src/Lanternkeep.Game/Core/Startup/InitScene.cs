using Lanternkeep.Platform;

namespace Lanternkeep.Game.Core;

/// <summary>The title screen: it brings the services up, loads the player's data and opens the lobby.</summary>
public sealed class InitScene(
    UserDataManager userData,
    LocalizingStringManager strings,
    SpecDataManager design,
    DeviceInfo device,
    DataFolder folder,
    ICloudServices cloud,
    FireBaseDBFunction history,
    AppEventManager events,
    SaveProblemWatch saveProblems,
    StartScene next)
    : ISceneBuilder
{
    private const float FirstWaitSeconds = 0.2f;
    private const float BarSeconds = 1;
    private const float SaveInUseRetrySeconds = 1;

    // The player's language is in the save, which is not loaded yet: until it is, the title speaks the system's.
    public void Build(Scene scene)
    {
        strings.Init(design.SpecData.specLocalizations);
        strings.LoadLanguage(SystemLanguage.Of(device.Locale));
        StartLoading(scene, new InitSceneLayout(scene)).Forget();
    }

    private async Task StartLoading(Scene scene, InitSceneLayout layout)
    {
        await scene.Delay(FirstWaitSeconds);
        _ = scene.Tween(0, 100, BarSeconds, percent => layout.ShowProgress((int)percent));
        try
        {
            await WaitForTheSave(scene);
            if (await SDKInitializer.Init() && await LoadWhenFree(scene))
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

    // Another program, such as a backup or a database browser, may hold the save for a while, each try waiting some seconds
    // for it: that is no damage. The player is told what holds the game up, and it goes on by itself once the save is free.
    private async Task WaitForTheSave(Scene scene)
    {
        PopUpSaveInUse? told = null;
        while (await cloud.CheckDependencies() == DependencyStatus.InUse)
        {
            if (told is null)
            {
                told = PopUpManager.Show<PopUpSaveInUse>(PopUpNames.SaveInUse);
                told.SetFolder(folder.Path);
            }

            await scene.Delay(SaveInUseRetrySeconds);
        }

        if (told is not null)
            PopUpManager.Close(told);
    }

    // Another program may take the save between the check and the reads of the documents, and let it go again.
    private async Task<bool> LoadWhenFree(Scene scene)
    {
        while (true)
        {
            try
            {
                return await userData.Load();
            }
            catch (ServiceException error) when (error.Fault == SaveFault.Held)
            {
                App.Log.Info($"The save was taken while it was read: {error.Message}");
                await WaitForTheSave(scene);
            }
        }
    }

    // Here the services stand on the data folder alone, so whatever stops them lies in the save, and no network can help.
    private void ShowSaveUnreadablePopUp() =>
        PopUpManager.Show<PopUpSaveUnreadable>(PopUpNames.SaveUnreadable).SetFolder(folder.Path);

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
