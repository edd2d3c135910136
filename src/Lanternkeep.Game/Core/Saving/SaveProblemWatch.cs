using Lanternkeep.Platform;

namespace Lanternkeep.Game.Core;

/// <summary>Tells the player at once when saves fail, until one succeeds, and asks first when quitting would lose progress.</summary>
public sealed class SaveProblemWatch(
    Application application, FireBaseDBManager database, UserDataManager userData, DataFolder folder, PopUpManager popUps)
{
    private SaveProblemNotice? _notice;
    private bool _isSavingToQuit;
    private bool _isSavedToQuit;

    public void Start()
    {
        database.ProblemChanged += ShowProblem;
        application.QuitAsked += MayQuit;
        ShowProblem();
    }

    private void ShowProblem()
    {
        if (database.Problem is not { } problem)
        {
            _notice?.Destroy();
            _notice = null;
            return;
        }

        _notice ??= new SaveProblemNotice(application.Scenes.Persistent);
        _notice.Text.Text = Texts.Format(KeyOf(problem), folder.Path);
    }

    // A close saves first and waits for that save, since saves may have started to fail unseen since the last one.
    // Asked again while the question shows, as by a second click on the close box, it lets the game go.
    private bool MayQuit()
    {
        if (_isSavedToQuit || popUps.Top is PopUpQuitUnsaved)
            return true;
        if (!_isSavingToQuit)
            SaveThenQuit().Forget();
        return false;
    }

    private async Task SaveThenQuit()
    {
        bool saved;
        _isSavingToQuit = true;
        try
        {
            saved = await userData.SaveNow();
        }
        finally
        {
            _isSavingToQuit = false;
        }

        if (!saved)
        {
            PopUpManager.Show<PopUpQuitUnsaved>(PopUpNames.QuitUnsaved);
            return;
        }

        // The others who listen may still have something to ask.
        _isSavedToQuit = true;
        application.AskToQuit();
        _isSavedToQuit = false;
    }

    private static string KeyOf(SaveFault problem) => problem switch
    {
        SaveFault.DiskFull => TextKeys.NotSavingDiskFull,
        SaveFault.ReadOnly => TextKeys.NotSavingReadOnly,
        _ => TextKeys.NotSavingOther,
    };
}
