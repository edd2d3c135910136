namespace Lanternkeep.Game.Lobby;

/// <summary>The pictures of a merge object, in art pixels, and the small motions that answer the hand.</summary>
/// <param name="Hand">Rises while the object is held.</param>
/// <param name="Body">What the squash curves scale.</param>
/// <param name="Bubble">The bubble's skin and collider; only a loot bubble has one.</param>
public sealed record MergeObjectView(SceneObject Hand, SceneObject Body, Image Icon, SceneObject? Bubble = null)
{
    private const float LiftSeconds = 0.12f;

    public void ShowBubble(bool isShown) => Bubble?.SetActive(isShown);

    public void Lift(bool isLifted)
    {
        Rest(Hand);
        Hand.ScaleTo(isLifted ? 1.18f : 1, LiftSeconds).Eased(Ease.OutBack);
        Hand.AnchoredMoveTo(new Vector2(0, isLifted ? 14 : 0), LiftSeconds);
    }

    /// <summary>Rocks from side to side: a refusal, or a chest about to burst.</summary>
    public void Wobble(float seconds = 0.4f) =>
        Hand.Tween(0, 1, seconds, t => Hand.Rotation = 14 * float.SinPi(t * 6) * float.SinPi(t)).Eased(Ease.Linear);

    public void Rest()
    {
        Rest(Hand.Scaled(1).At(0, 0));
        Body.Scaled(1);
    }

    private static void Rest(SceneObject item) => item.Rotated(0).KillTweens();
}
