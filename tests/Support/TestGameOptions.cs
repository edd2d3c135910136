using Lanternkeep.Platform;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Tests;

public sealed record TestGameOptions
{
    public int Seed { get; init; } = 1;
    public string FirstScene { get; init; } = SceneNames.Init;
    public GameSettings Settings { get; init; } = new();

    /// <summary>Names the data folder, inside a folder of the test's own; by default the test's own folder is the data folder.</summary>
    public string? DataFolderName { get; init; }

    /// <summary>Adds or replaces services.</summary>
    public Action<IServiceCollection>? Install { get; init; }

    /// <summary>Changes the player's data after it has first loaded and before the lobby opens.</summary>
    public Action<TestGame>? Prepare { get; init; }
}
