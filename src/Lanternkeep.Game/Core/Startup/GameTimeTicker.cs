using R3;

namespace Lanternkeep.Game.Core;

/// <summary>Timer streams in game time. Each subscription starts its own timer and counts its ticks from 0.</summary>
public static class GameTimeTicker
{
    public static Observable<long> GameTimer { get; } = Ticks(TimeSpan.FromSeconds(1));

    /// <summary>In effect, one tick a frame.</summary>
    public static Observable<long> AutoSpawnTimer { get; } = Ticks(TimeSpan.FromMilliseconds(1));

    private static Observable<long> Ticks(TimeSpan period) =>
        Observable.Defer(() => Observable.Interval(period).Scan(-1L, static (count, _) => count + 1));
}
