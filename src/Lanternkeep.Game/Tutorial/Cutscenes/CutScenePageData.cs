namespace Lanternkeep.Game.Tutorial;

/// <summary>One page of a cutscene. Without a character sprite it is the narrator's.</summary>
/// <param name="characterName">The text key of the speaker's name.</param>
public readonly record struct CutScenePageData(
    string bgName,
    string characterName,
    string characterSpriteName,
    Vector2 characterNamePos,
    int characterNameAlignment,
    Vector2 characterPos,
    Vector2 dialogPos,
    string dialogStringKey,
    int dialogAlignment,
    bool isLastScene);
