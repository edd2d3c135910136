namespace Lanternkeep.Game.Screens;

/// <summary>Makes its object pop up each time it is shown.</summary>
public sealed class SpringIn(SceneObject host) : Component(host)
{
    private Tween? _spring;

    /// <summary>The scale that it starts from.</summary>
    public float From { get; set; } = 0.85f;

    public float DelaySeconds { get; set; }

    protected override void OnEnabled() => _spring = Host.Scaled(From).ScaleTo(1, 0.28f).Eased(Ease.OutBack).Delayed(DelaySeconds);

    protected override void OnDisabled() => _spring?.Kill();
}
