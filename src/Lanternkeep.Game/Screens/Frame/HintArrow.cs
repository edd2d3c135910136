namespace Lanternkeep.Game.Screens;

public static class HintArrow
{
    /// <summary>An arrow that bobs over the top edge of its parent.</summary>
    public static SceneObject Over(SceneObject parent)
    {
        var arrow = parent.Picture("ui/arrow").Named("Arrow").At(Anchor.Top, 0, 80).Host;
        arrow.AnchoredMoveTo(new Vector2(0, 120), 0.45f).Eased(Ease.InOutSine).Looped(yoyo: true);
        return arrow;
    }
}
