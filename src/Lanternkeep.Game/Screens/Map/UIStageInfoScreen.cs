/*
 * Shows one level and leads on to the battle or to the deck editor. UILevelBall opens the screen
 * and then calls SetLevelData, which fills the layout from the level's spec, its roster and the
 * player's deck. The buttons pass that same level to the connector and to the progress events, so
 * they need SetLevelData to have run.
 */
using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Screens;

/// <summary>The last stop before a battle: the level's monsters, what they drop, and the deck that will face them.</summary>
public sealed class UIStageInfoScreen(
    SceneObject host,
    SpecMonsterGeneralDataContainer monsterSpecs,
    SpecHeroSkillGeneralDataContainer skillSpecs,
    UserCommonDataContainer player,
    UserSkillDataContainer skills,
    GameLobbySceneConnector connector,
    AppEventManager events) : UIMenuScreen(host, LobbyMenuScreenID.StageInfo)
{
    private readonly StageInfoLayout _layout = new(host);
    private SpecLevel? _specLevel;

    /// <summary>
    /// Throws rather than let a button act on no level.
    /// </summary>
    private SpecLevel Level => _specLevel ?? throw new InvalidOperationException("The screen has been given no level.");

    public void SetLevelData(SpecLevel specLevel)
    {
        _specLevel = specLevel;
        _layout.TxtStage.Text = Texts.Format(TextKeys.LandTitle, specLevel.stage, Texts.Get(specLevel.name_key));
        _layout.TxtLevel.Text = Texts.Format(TextKeys.MapLevelNumber, specLevel.internal_level);

        var roster = LevelRoster.Of(specLevel, monsterSpecs);
        _layout.ShowLand(specLevel.stage);
        _layout.ShowMonsters(roster.Monsters);
        _layout.ShowLoot(roster.Loot);
        ShowDeck();
    }

    /// <summary>Leaves the back key unconnected: only the close button leaves this screen.</summary>
    protected override void OnScreenStarted()
    {
        _layout.BtnNext.Clicked += OnBtnNext;
        _layout.BtnSkillSetting.Clicked += OnBtnSkillSetting;
        _layout.BtnClose.Clicked += OnBtnClose;
    }

    /// <summary>
    /// Leaves the level alone, because UILevelBall hands it over only after showing the screen.
    /// </summary>
    protected override void OnEnabled()
    {
        var isTutorial = UILobbyTutorialMain.CurrentTutorialType == TutorialType.Map;
        _layout.BtnClose.Host.SetActive(!isTutorial);
        if (isTutorial)
            App.Messages.Publish(new MapTutorialEndMessage());
    }

    private void ShowDeck()
    {
        // Pairs slots and cards by position; the shorter of the two lists ends the loop.
        foreach (var (item, card) in _layout.Deck.Zip(skills.GetMyDeckSkills()))
        {
            item.SetPlace(UIMySkillDeckItemPlace.StageInfoScreen);
            // Cleared before the check, so that an empty place doesn't keep the card of an earlier
            // visit.
            item.Clear();
            if (card is null or { skillID: 0 })
                continue;

            item.SetData(skillSpecs.GetSpecSkillGeneral(card.skillID), card);
            item.SetActiveInfoButton(true);
        }
    }

    private void OnBtnNext()
    {
        // LevelStart takes no argument, so the level has to be in the connector first.
        connector.CurrentLevelSpec = Level;
        if (player.EnoughEnergy(GameLobbySceneConnector.EnergyCost))
            connector.LevelStart();
        else
            PopUpManager.Show<PopUpAlert>(PopUpNames.Alert).SetDataByLocalKey(TextKeys.NotEnoughEnergy);
    }

    private void OnBtnSkillSetting()
    {
        // The deck screen gets a start button of its own, so the connector needs the level here
        // too.
        connector.CurrentLevelSpec = Level;
        (Screens.ShowScreen(LobbyMenuScreenID.SkillSetting) as UISkillSettingScreen)?.ShowBattleStartButton();
        SendStep("01-1. Select_SpellEditBnt");
    }

    private void OnBtnClose()
    {
        Screens.HideScreen(ScreenID);
        SendStep("01-99. Level_StartPopup_Exit");
    }

    private void SendStep(string step) => events.SendLevelClearRate(Level.level, step);
}
