namespace Lanternkeep.Game.Lobby;

/// <summary>Pans the town with one finger or the mouse and keeps the view inside the painted ground.</summary>
public sealed class CameraTouchDrag(SceneObject host, Camera camera, Rect bounds) : Component(host)
{
    /// <summary>How far the camera eases back after it has met an edge.</summary>
    private const float EdgeRebound = 0.2f;

    private Vector2 _hitPosition;
    private Vector2 _cameraPosition;
    private Vector2 _targetPosition;
    private bool _isDown;
    private bool _isPanning;

    /// <summary>The share of the pointer's movement that the ground follows.</summary>
    public float Speed { get; set; } = 0.5f;

    /// <summary>How quickly the camera closes in on its target, per second.</summary>
    public float MoveSpeed { get; set; } = 2;

    /// <summary>Pixels that a press may slip before it pans, so that a shaky click is still a click.</summary>
    public float Slack { get; set; }

    public bool CanUse { get; set; } = true;

    protected override void OnFirstFrame() => _targetPosition = Host.Position;

    // Late, so that the board has had its say on this frame's press and the zoom is final.
    protected override void OnLateUpdate()
    {
        if (!CanUse)
        {
            _isDown = false;
            return;
        }

        FollowPointer(App.Input);
        var position = Vector2.Lerp(Host.Position, _targetPosition, Math.Clamp(App.Clock.DeltaTime * MoveSpeed, 0, 1));
        var halfView = App.Display.Size / 2 / camera.PixelsPerUnit;
        var (min, max) = (bounds.Min + halfView, bounds.Max - halfView);
        StopAtEdges(ref position.X, ref _targetPosition.X, min.X, max.X);
        StopAtEdges(ref position.Y, ref _targetPosition.Y, min.Y, max.Y);
        Host.Position = position;
    }

    private static void StopAtEdges(ref float position, ref float target, float min, float max)
    {
        if (position <= min)
            (position, target) = (min, min + EdgeRebound);
        else if (position >= max)
            (position, target) = (max, max - EdgeRebound);
    }

    private void FollowPointer(Input input)
    {
        if (input.TouchCount != 1 || !input.IsHeld)
        {
            _isDown = false;
            return;
        }

        if (input.WasPressed)
        {
            (_hitPosition, _cameraPosition) = (input.Pointer, Host.Position);
            (_isDown, _isPanning) = (camera.Enabled && !input.IsOverUI(), false);
        }

        _isPanning |= Vector2.Distance(input.Pointer, _hitPosition) > Slack;
        if (_isDown && _isPanning)
            _targetPosition = _cameraPosition - (input.Pointer - _hitPosition) / camera.PixelsPerUnit * Speed;
    }
}
