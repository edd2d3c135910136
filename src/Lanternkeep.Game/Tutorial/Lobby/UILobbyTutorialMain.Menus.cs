using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Game.Tutorial;

// The steps that lead through the bottom menu. The screens behind its buttons give their own hints.
public sealed partial class UILobbyTutorialMain
{
    public void StartFirstLoseSkillSummonTutorial()
    {
        Init();
        CurrentTutorialType = TutorialType.FirstLoseTutorial;
        PointAt<UIBtnLobbySkillGacha>(TextKeys.HintSummonAfterDefeat);
    }

    private void BeginSummonStep()
    {
        Begin(TutorialType.Skill_Summon_Editing, TutorialType.Cutscene_4_5);
        PointAt<UIBtnLobbySkillGacha>(TextKeys.HintFirstSummon);
    }

    private void PointAtDeckButton() => PointAt<UIBtnLobbySkillMenu>(TextKeys.HintOpenDeck);

    private void EndSummonStep()
    {
        analytics.SendFTUE("07-08. Lobby Scene 2 Tutorial Complete");
        StartCutscene(TutorialType.Cutscene_6);
    }

    private void BeginMapStep()
    {
        Begin(TutorialType.Map, TutorialType.Cutscene_9);
        PointAt<UIBtnLobbyMainViewChanger>(TextKeys.HintOpenMap, () =>
        {
            ShowBars(top: true, bottom: true);
            Layout.Hint.Show(TextKeys.HintChooseLand, LobbyTutorialLayout.HintOverMap);
            LobbyManager.Instance.AddMainViewChangeListener(ShowMapHint);
        });
    }

    /// <summary>The world view points at the first land, and the land's view at its first level.</summary>
    private void ShowMapHint(LobbyManager.EMainView view, LobbyManager.EMapViewMode mode)
    {
        if (CurrentTutorialType == TutorialType.Map && view == LobbyManager.EMainView.Map)
            Layout.Hint.Show(mode == LobbyManager.EMapViewMode.Stage ? TextKeys.HintChooseLevel : TextKeys.HintChooseLand, LobbyTutorialLayout.HintOverMap);
    }

    private void EndMapStep() => Finish(TutorialType.FirstUserTutorialComplete, "07-16. Lobby Scene 5 Tutorial Complete");

    private void EndFirstLoseStep() => Finish(TutorialType.Complete, "99-9. Lobby Scene 6 Tutorial Complete");

    private void Finish(TutorialType marker, string funnelStep)
    {
        CurrentTutorialType = marker;
        player.SaveTutorialHistory(marker);
        analytics.SendFTUE(funnelStep);
        Off();
    }

    /// <summary>Leaves one button of the bottom menu to press, until it has been pressed.</summary>
    private void PointAt<TButton>(string hint, Action? afterwards = null) where TButton : UIBtnLobbyHintMenu
    {
        ShowBars(top: false, bottom: true);
        Layout.Hint.Show(hint, LobbyTutorialLayout.HintOverMenu);
        var button = bars.BottomMenu.Host.GetAll<TButton>().First();
        button.ShowClickTutorial(() =>
        {
            // The button would keep this callback for its later taps.
            button.ShowClickTutorial(null);
            button.HideClickTutorial();
            Layout.Hint.Hide();
            afterwards?.Invoke();
        });
    }
}
