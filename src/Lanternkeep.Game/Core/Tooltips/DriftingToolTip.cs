namespace Lanternkeep.Game.Core;

/// <summary>A paper note that grows with its text and can drift away. It starts hidden; place it by placing its parent.</summary>
public abstract class DriftingToolTip : Component
{
    private const float Width = 820;
    private const float BaseHeight = 140;
    private const float HeightPerLine = 30;

    private readonly (float Delay, float Seconds, float Distance) _drift;
    private Vector2? _desiredLocalPosition;

    protected DriftingToolTip(SceneObject host, (float Delay, float Seconds, float Distance) drift) : base(host)
    {
        _drift = drift;
        host.Hidden().Sized(Width, BaseHeight + HeightPerLine).Picture("ui/panel_paper").Stretch();
        Description = host.Label("", Lettering.OnPaper(40)).Stretch(36, 24, 36, 28);
    }

    protected Label Description { get; }

    public void MoveTo(MoveDirection tweenDirection)
    {
        var direction = tweenDirection switch
        {
            MoveDirection.Right => Vector2.UnitX,
            MoveDirection.Left => -Vector2.UnitX,
            MoveDirection.Up => Vector2.UnitY,
            MoveDirection.Down => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
        Host.LocalMoveTo(direction * _drift.Distance, _drift.Seconds).Delayed(_drift.Delay).OnComplete(Hide);
    }

    public void Hide()
    {
        Host.SetActive(false);
        Host.LocalPosition = _desiredLocalPosition ?? Host.LocalPosition;
    }

    protected void SetDescription(string description, MoveDirection tweenDirection)
    {
        _desiredLocalPosition ??= Host.LocalPosition;
        Description.Text = description;

        // Lines are counted with room to spare, before the text has any reason to shrink.
        Host.Sized(Host.Size.X, App.Display.Size.Y);
        Host.Sized(Host.Size.X, Description.LineCount * HeightPerLine + BaseHeight);
        if (tweenDirection != MoveDirection.None)
            MoveTo(tweenDirection);
    }
}
