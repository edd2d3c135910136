namespace Lanternkeep.Game.Tutorial;

/// <summary>Keeps a mark on a point of the screen that may move.</summary>
public sealed class Follower(SceneObject host) : Component(host)
{
    private Func<Vector2>? _point;

    public void Follow(Func<Vector2> point)
    {
        _point = point;
        Host.SetActive(true);
        OnLateUpdate();
    }

    protected override void OnLateUpdate() => Host.ScreenPosition = _point?.Invoke() ?? Host.ScreenPosition;
}
