namespace Lanternkeep.Game.Core;

/// <summary>A spark that homes in on a target, ever faster, and then goes back to its pool.</summary>
public sealed class ProjectTileEffect(SceneObject host) : GameEffect(host)
{
    public void Move(SceneObject target, float duration) => Host
        .Tween(0, 1, duration, t => Host.ScreenPosition = Vector2.Lerp(Host.ScreenPosition, target.ScreenPosition, t))
        .Eased(Ease.Linear)
        .OnComplete(Dispose);

    protected override void OnCreated() => Host.Picture("fx/spark").Tinted(Palette.Gold);
}
