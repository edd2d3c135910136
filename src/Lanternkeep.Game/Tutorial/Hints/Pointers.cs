namespace Lanternkeep.Game.Tutorial;

/// <summary>The animated marks that say where to press. Each is placed by the point that it points at.</summary>
public static class Pointers
{
    private static readonly Vector2 FingerTip = new(0.4f, 0.97f);

    /// <summary>An arrow that bounces on the point from above.</summary>
    public static SceneObject BouncingArrow(this SceneObject parent)
    {
        var mark = parent.Child("Arrow");
        var arrow = mark.Picture("ui/arrow").Pivoted(Anchor.Bottom).Host;
        arrow.AnchoredMoveTo(new Vector2(0, 36), 0.4f).Looped(yoyo: true);
        return mark;
    }

    /// <summary>A finger that rests on the point, to be moved along a path.</summary>
    public static SceneObject Finger(this SceneObject parent)
    {
        var mark = parent.Child("Finger");
        mark.Picture("ui/finger").Pivoted(FingerTip).Rotated(20);
        return mark;
    }

    /// <summary>A finger that taps the point again and again, with a ripple.</summary>
    public static SceneObject TappingFinger(this SceneObject parent)
    {
        const float Stroke = 0.45f;
        var mark = parent.Child("TappingFinger");
        var ripple = mark.Picture("fx/ring").Sized(190).Host;
        ripple.Tween(0, 1, 2 * Stroke, t => ripple.Scaled(t).Alpha = 1 - t).Looped();
        mark.Finger().AnchoredMoveTo(new Vector2(18, -40), Stroke).Looped(yoyo: true);
        return mark;
    }

    /// <summary>The nudging sign that a tap goes on.</summary>
    public static SceneObject NextMark(this SceneObject parent)
    {
        var mark = parent.Child("Next");
        var icon = mark.Picture("ui/icon_next").Tinted(Palette.Gold).Sized(68).Host;
        icon.AnchoredMoveTo(new Vector2(14, 0), 0.45f).Eased(Ease.InOutSine).Looped(yoyo: true);
        return mark;
    }
}
