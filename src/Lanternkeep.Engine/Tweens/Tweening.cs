namespace Lanternkeep.Engine;

/// <summary>The tweens that the game starts. Each eases out unless told otherwise.</summary>
public static class Tweening
{
    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Tween(this ILifetimeOwner owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, (owner as IPlaceable)?.Host, seconds, () => t => apply(float.Lerp(from, to, t)));

    public static Sequence Sequence(this ILifetimeOwner owner) => new(owner, (owner as IPlaceable)?.Host);

    /// <summary>Stops every tween that was started on this object or on one of its components.</summary>
    public static void KillTweens(this SceneObject item) => item.Scene.Application.Tweens.KillAllOf(item);

    public static Tween MoveTo(this SceneObject item, Vector2 position, float seconds) =>
        Between(item, () => item.Position, position, seconds, value => item.Position = value);

    public static Tween LocalMoveTo(this SceneObject item, Vector2 position, float seconds) =>
        Between(item, () => item.LocalPosition, position, seconds, value => item.LocalPosition = value);

    public static Tween AnchoredMoveTo(this SceneObject item, Vector2 position, float seconds) =>
        Between(item, () => item.AnchoredPosition, position, seconds, value => item.AnchoredPosition = value);

    public static Tween SizeTo(this SceneObject item, Vector2 size, float seconds) =>
        Between(item, () => item.Size, size, seconds, value => item.Size = value);

    public static Tween ScaleTo(this SceneObject item, float scale, float seconds) => item.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this SceneObject item, Vector2 scale, float seconds)
    {
        item.SettledScale = MathF.Max(MathF.Max(item.Scale.X, item.Scale.Y), MathF.Max(scale.X, scale.Y));
        return Between(item, () => item.Scale, scale, seconds, value => item.Scale = value).OnStopped(() => item.SettledScale = null);
    }

    public static Tween RotateTo(this SceneObject item, float degrees, float seconds) =>
        Between(item, () => new Vector2(item.Rotation), new Vector2(degrees), seconds, value => item.Rotation = value.X);

    public static Tween FadeTo(this SceneObject item, float alpha, float seconds) =>
        Between(item, () => new Vector2(item.Alpha), new Vector2(alpha), seconds, value => item.Alpha = value.X);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) => new(graphic, graphic.Host, seconds, () =>
    {
        var from = graphic.Color;
        return t => graphic.Color = Color.Lerp(from, color, t);
    });

    /// <summary>Hops to a world position in arcs of the given height.</summary>
    public static Tween JumpTo(this SceneObject item, Vector2 position, float height, float seconds, int jumps = 1) =>
        new Tween(item, item, seconds, () =>
        {
            var from = item.Position;
            return t =>
            {
                var hop = t * jumps % 1;
                item.Position = Vector2.Lerp(from, position, t) + new Vector2(0, height * 4 * hop * (1 - hop));
            };
        }).Eased(Ease.Linear);

    /// <summary>Moves from where the object is through world points, on a smooth curve or in straight lines.</summary>
    public static Tween FollowPath(this SceneObject item, IReadOnlyList<Vector2> points, float seconds, bool smooth = true) =>
        new(item, item, seconds, () =>
        {
            Vector2[] path = [item.Position, .. points];
            return t =>
            {
                var leg = Math.Clamp((int)(t * points.Count), 0, points.Count - 1);
                item.Position = smooth ? Geometry.AlongCurve(path, t) : Vector2.Lerp(path[leg], path[leg + 1], t * points.Count - leg);
            };
        });

    /// <summary>Trembles around the object's place, dying down. It rides on top of other moves and leaves nothing behind.</summary>
    public static Tween Shake(this SceneObject item, float strength, float seconds)
    {
        var offset = Vector2.Zero;
        return item.Tween(strength, 0, seconds, reach => Displace(App.DecorRandom.InsideUnitCircle() * reach))
            .Eased(Ease.InQuad)
            .OnStopped(() => Displace(Vector2.Zero));

        void Displace(Vector2 next) => (item.AnchoredPosition, offset) = (item.AnchoredPosition + next - offset, next);
    }

    /// <summary>Swells by a fraction of the resting scale and springs back to it.</summary>
    public static Tween Punch(this SceneObject item, float amount, float seconds, float restingScale = 1) =>
        item.Tween(0, 1, seconds, t => item.Scaled(restingScale * (1 + amount * 1.4f * float.SinPi(t * 2) * (1 - t))))
            .Eased(Ease.Linear)
            .OnStopped(() => item.Scaled(restingScale));

    private static Tween Between(SceneObject item, Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
        new(item, item, seconds, () =>
        {
            var from = read();
            return t => write(Vector2.Lerp(from, to, t));
        });
}
