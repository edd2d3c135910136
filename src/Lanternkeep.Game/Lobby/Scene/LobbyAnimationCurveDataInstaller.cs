/*
 * Keeps the merge and spawn curves of merge objects in a fixed table and hands them out by type.
 * Instance fetches the installer from the app's services, and callers then ask
 * TryGetAnimationCurve.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lanternkeep.Game.Lobby;

/// <summary>The curves that merge objects move and squash by.</summary>
public sealed class LobbyAnimationCurveDataInstaller
{
    /// <summary>
    /// Each pair is a time and a value. The X and Y curves of one motion share their key times, so
    /// that wide goes with flat: at 0.1 a merging object is 1.18 wide and 0.84 high. Shift the
    /// times of both together, or the squash falls apart.
    /// </summary>
    private readonly AnimationCurveDataDict _curveDict = new()
    {
        // A step back, then a rush into the merge point.
        [CurveType.MERGEOBJECT_MERGE_MOVE] = new((0, 0), (0.1f, -0.12f), (0.3f, 1), (0.38f, 1)),
        [CurveType.MERGEOBJECT_MERGE_SCALE_X] = new((0, 1), (0.1f, 1.18f), (0.28f, 0.8f), (0.38f, 0.3f)),
        [CurveType.MERGEOBJECT_MERGE_SCALE_Y] = new((0, 1), (0.1f, 0.84f), (0.28f, 1.05f), (0.38f, 0.3f)),
        [CurveType.MERGEOBJECT_SPAWN_SCALE_X] = new((0, 0.5f), (0.1f, 0.95f), (0.2f, 1.25f), (0.32f, 0.93f), (0.45f, 1)),
        [CurveType.MERGEOBJECT_SPAWN_SCALE_Y] = new((0, 0.5f), (0.1f, 1.4f), (0.2f, 0.85f), (0.32f, 1.08f), (0.45f, 1)),
    };

    public static LobbyAnimationCurveDataInstaller Instance => App.Get<LobbyAnimationCurveDataInstaller>();

    /// <summary>
    /// One curve without keys fails the whole dictionary, while an empty dictionary passes.
    /// </summary>
    public static bool Valid(AnimationCurveDataDict dict) => dict.Values.All(curve => curve.KeyCount > 0);

    public bool TryGetAnimationCurve(CurveType type, [NotNullWhen(true)] out Curve? curve) => _curveDict.TryGetValue(type, out curve);
}
