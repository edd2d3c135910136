using Lanternkeep.Platform;

namespace Lanternkeep.Game.Core;

/// <summary>Tells the player at once when saves fail, until one succeeds, and asks first when quitting would lose progress.</summary>
public sealed class SaveProblemWatch(
    Application application, FireBaseDBManager database, UserDataManager userData, DataFolder folder, PopUpManager popUps)
{
    /// <summary>How long a close waits for its save before it asks.</summary>
    public const float QuitSaveSeconds = 3;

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

    // Every close gets an answer: a save that fails in any way is not saved, and one that takes longer than a disk
    // should is not saved yet.
    private async Task SaveThenQuit()
    {
        _isSavingToQuit = true;
        var saving = SaveToQuit();
        var isOver = await Task.WhenAny(saving, application.DelayUnscaled(QuitSaveSeconds)) == saving;
        _isSavingToQuit = false;

        if (!isOver)
        {
            var question = PopUpManager.Show<PopUpQuitUnsaved>(PopUpNames.QuitUnsaved);
            question.SayStillSaving(QuitSaveSeconds);

            // Once the disk answers after all, the close goes on as it would have, or the question says what became of it.
            var saved = await saving;
            if (popUps.Top != question)
                return;
            if (!saved)
            {
                question.SayNotSaved();
                return;
            }

            PopUpManager.Close(question);
            Quit();
        }
        else if (!await saving)
        {
            PopUpManager.Show<PopUpQuitUnsaved>(PopUpNames.QuitUnsaved);
        }
        else
        {
            Quit();
        }
    }

    private async Task<bool> SaveToQuit()
    {
        try
        {
            return await userData.SaveNow();
        }
        catch (Exception error)
        {
            application.Log.Error($"Not saved on the way out: {error.Message}", error);
            return false;
        }
    }

    // The others who listen may still have something to ask.
    private void Quit()
    {
        _isSavedToQuit = true;
        application.AskToQuit();
        _isSavedToQuit = false;
    }

    private static string KeyOf(SaveFault problem) => problem switch
    {
        SaveFault.DiskFull => TextKeys.NotSavingDiskFull,
        SaveFault.ReadOnly => TextKeys.NotSavingReadOnly,
        SaveFault.Held => TextKeys.NotSavingHeld,
        _ => TextKeys.NotSavingOther,
    };
}
