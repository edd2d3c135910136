/*
 * Keeps one script for each tutorial battle and picks among them by battle type.
 */
namespace Lanternkeep.Game.Tutorial;

/// <summary>The scripts of the three tutorial battles, as they are packed.</summary>
public sealed record IngameTutorialDataContainer(
    IReadOnlyList<IngameTutorialData> game_scene_1,
    IReadOnlyList<IngameTutorialData> game_scene_2,
    IReadOnlyList<IngameTutorialData> game_scene_3)
{
    public const string FileName = "ingame_tutorial_data.dat";

    /// <summary>
    /// Any type but the two named here gets the first script rather than an error.
    /// </summary>
    public IReadOnlyList<IngameTutorialData> ScriptOf(TutorialType battle) => battle switch
    {
        TutorialType.GameScene_3 => game_scene_3,
        TutorialType.GameScene_2_Skill => game_scene_2,
        _ => game_scene_1,
    };
}
