namespace Lanternkeep.Engine;

/// <summary>Fills a new scene with its objects.</summary>
public interface ISceneBuilder
{
    Vector2 ScreenSize => Display.Portrait;

    void Build(Scene scene);
}
