using Lanternkeep.Game.Battle;

namespace Lanternkeep.Tests;

/// <summary>How well a scripted player picks its chains.</summary>
public enum MoveChoice
{
    /// <summary>The move that the planner scores highest.</summary>
    Best,

    /// <summary>Any move from the better half of those the planner ranks.</summary>
    Casual,

    /// <summary>Any chain of three or more, whatever it does.</summary>
    Sloppy,
}

/// <summary>Picks a move in the given way, with chance of its own so that the game's random source is left as it would be.</summary>
public sealed class MoveChooser(MoveChoice choice, int seed)
{
    private readonly RandomSource _random = new(seed);

    public static MoveChooser Best { get; } = new(MoveChoice.Best, 0);

    /// <summary>The cells to drag through or the bomb to tap; null when the board offers nothing.</summary>
    public TileData[]? Pick(MovePlanner planner) => choice switch
    {
        MoveChoice.Best => planner.BestMove(),
        MoveChoice.Casual => planner.Ranked() is [_, ..] ranked ? ranked[_random.Range(0, (ranked.Count + 1) / 2)] : null,
        _ => planner.Chains() is [_, ..] chains ? _random.Pick(chains) : planner.BestMove(),
    };
}
