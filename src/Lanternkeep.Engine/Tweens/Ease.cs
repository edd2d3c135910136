/*
 * Pure functions that a tween applies to its elapsed fraction. They run from 0 to 1, though the
 * Back and Elastic curves leave that range on the way. Several Out curves are their In curve
 * turned around.
 */
namespace Lanternkeep.Engine;

/// <summary>Easing functions: each maps the elapsed fraction of a tween to its progress.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * InQuad(1 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InSine(float t) => 1 - float.CosPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    public static float InBack(float t) => t * t * (t + 1.70158f * (t - 1));

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>
    /// At t = 1 the formula would give about 1.0005, so the end is pinned to 1.
    /// </summary>
    public static float OutElastic(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3);

    /// <summary>
    /// The arcs meet at 1: 7.5625 * (4/11)² = 1, then the second dips to 0.75 at 6/11.
    /// </summary>
    public static float OutBounce(float t) => t switch
    {
        < 4 / 11f => 7.5625f * t * t,
        < 8 / 11f => 7.5625f * InQuad(t - 6 / 11f) + 0.75f,
        < 10 / 11f => 7.5625f * InQuad(t - 9 / 11f) + 0.9375f,
        _ => 7.5625f * InQuad(t - 21 / 22f) + 0.984375f,
    };
}
