namespace Lanternkeep.Engine;

public static class Geometry
{
    /// <summary>The unit vector at an angle in degrees, counter-clockwise from the right.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The angle of a vector in degrees, counter-clockwise from the right.</summary>
    public static float AngleOf(Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= step ? to : from + (to - from) / distance * step;
    }

    /// <summary>The point at a fraction of a smooth curve that runs through all the points.</summary>
    public static Vector2 AlongCurve(ReadOnlySpan<Vector2> points, float fraction)
    {
        var last = points.Length - 1;
        var i = Math.Clamp((int)(fraction * last), 0, last - 1);
        var t = fraction * last - i;
        var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, last)]);
        return 0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (3 * b - a - 3 * c + d) * t * t * t);
    }
}
