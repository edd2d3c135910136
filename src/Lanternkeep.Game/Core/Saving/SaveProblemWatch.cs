using Lanternkeep.Platform;

namespace Lanternkeep.Game.Core;

/// <summary>Tells the player at once when saves fail, until one succeeds, and asks first when quitting would lose progress.</summary>
public sealed class SaveProblemWatch(Application application, FireBaseDBManager database, DataFolder folder, PopUpManager popUps)
{
    private SaveProblemNotice? _notice;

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

    // Asked again while the question shows, as by a second click on the close box, it lets the game go.
    private bool MayQuit()
    {
        if (database.Problem is null || popUps.Top is PopUpQuitUnsaved)
            return true;
        PopUpManager.Show<PopUpQuitUnsaved>(PopUpNames.QuitUnsaved);
        return false;
    }

    private static string KeyOf(SaveFault problem) => problem switch
    {
        SaveFault.DiskFull => TextKeys.NotSavingDiskFull,
        SaveFault.ReadOnly => TextKeys.NotSavingReadOnly,
        _ => TextKeys.NotSavingOther,
    };
}
