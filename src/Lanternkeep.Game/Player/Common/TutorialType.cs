namespace Lanternkeep.Game.Player;

/// <summary>The steps of the first-time tutorial in the order played, stored by number.</summary>
public enum TutorialType
{
    Cutscene_1 = 0,
    GameScene_1 = 1,
    Cutscene_2 = 2,
    Cutscene_2_User_Name = 3,
    GameScene_2_Skill = 4,
    Cutscene_3 = 5,
    Merge = 6,
    Cutscene_4_5 = 7,
    Skill_Summon_Editing = 8,
    Cutscene_6 = 9,
    GameScene_3 = 10,
    Cutscene_7 = 11,
    Castle_Upgrade = 12,
    Cutscene_8 = 13,
    Spit_Skill_Card = 14,
    Cutscene_9 = 15,
    Map = 16,
    FirstUserTutorialComplete = 17,
    FirstLoseTutorial = 18,
    Complete = 19,
}
