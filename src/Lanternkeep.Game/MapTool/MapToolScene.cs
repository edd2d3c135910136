namespace Lanternkeep.Game.MapTool;

/// <summary>The level editor. Only the command line leads here.</summary>
public sealed class MapToolScene : ISceneBuilder
{
    public const string Name = "MapTool";

    public Vector2 ScreenSize => Display.Landscape;

    public void Build(Scene scene) => scene.AddCanvas("Level editor", sortingLayer: 0).Add<MapToolMain>();
}
