using Lanternkeep.Platform;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Tests;

public sealed record TestGameOptions
{
    public int Seed { get; init; } = 1;
    public string FirstScene { get; init; } = SceneNames.Init;
    public GameSettings Settings { get; init; } = new();

    /// <summary>Adds or replaces services.</summary>
    public Action<IServiceCollection>? Install { get; init; }

    /// <summary>Changes the player's data after it has first loaded and before the lobby opens.</summary>
    public Action<TestGame>? Prepare { get; init; }
}
