using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Tests;

/// <summary>A scene with nothing in it, for trying one widget or popup on its own.</summary>
public sealed class EmptyScene(LocalizingStringManager strings, SpecDataManager design) : ISceneBuilder
{
    public const string Name = "Empty";

    public static TestGame Open()
    {
        var game = TestGame.Launch(new() { Install = services => services.AddScene<EmptyScene>(Name).AddSingleton(new StartScene(Name)) });
        game.WaitForScene(Name);
        return game;
    }

    public void Build(Scene scene) => strings.Init(design.SpecData.specLocalizations);
}
