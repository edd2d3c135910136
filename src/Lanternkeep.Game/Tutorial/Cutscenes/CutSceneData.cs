namespace Lanternkeep.Game.Tutorial;

/// <summary>Every cutscene of the story, as it is packed.</summary>
public sealed record CutSceneData(IReadOnlyList<CutScenePageDataContainer> cutsceneDatas)
{
    public const string FileName = "cutscene_datas.dat";

    /// <summary>The cutscene of a step; of two, the later one.</summary>
    public CutScenePageDataContainer Of(TutorialType step) => cutsceneDatas.Last(cutscene => cutscene.tutorialType == step);
}
