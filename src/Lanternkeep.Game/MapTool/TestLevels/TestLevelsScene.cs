/*
 * Shows the test levels and starts the chosen one: the container checks a level before it raises
 * LevelChosen, and Play passes it to the connector.
 */
using Lanternkeep.Game.Battle;

namespace Lanternkeep.Game.MapTool;

/// <summary>The list of test levels. Only the command line leads here.</summary>
public sealed class TestLevelsScene(GameLobbySceneConnector connector, LocalizingStringManager strings, SpecDataManager design)
    : ISceneBuilder
{
    public const string Name = "TestLevels";

    public void Build(Scene scene)
    {
        strings.Init(design.SpecData.specLocalizations);
        scene.AddCanvas("Test levels", SortingLayers.Background).Add<UITestLevelBallContainer>().LevelChosen += Play;
    }

    private void Play(SpecLevel level)
    {
        // Must come first, since LevelStart is not given the level.
        connector.CurrentLevelSpec = level;
        connector.LevelStart();
    }
}
