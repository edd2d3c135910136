namespace Lanternkeep.Game.MapTool;

/// <summary>The list of test levels. Only the command line leads here.</summary>
public sealed class TestLevelsScene : ISceneBuilder
{
    public const string Name = "TestLevels";

    public void Build(Scene scene) => scene.AddCanvas("Test levels", sortingLayer: 0).Add<UITestLevelBallContainer>();
}
