namespace Lanternkeep.Game.Tutorial;

/// <summary>The pages of one step's cutscene.</summary>
public readonly record struct CutScenePageDataContainer(TutorialType tutorialType, IReadOnlyList<CutScenePageData> cutscenePageDatas);
