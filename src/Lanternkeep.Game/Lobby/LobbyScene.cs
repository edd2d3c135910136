/*
 * Initialises the localised strings from the spec data, then stretches the town picture over a
 * background canvas.
 */
namespace Lanternkeep.Game.Lobby;

public sealed class LobbyScene(LocalizingStringManager strings, SpecDataManager design) : ISceneBuilder
{
    public void Build(Scene scene)
    {
        strings.Init(design.SpecData.specLocalizations);
        scene.AddCanvas("Town", SortingLayers.Background).Picture("story/bg_town").Stretch();
    }
}
