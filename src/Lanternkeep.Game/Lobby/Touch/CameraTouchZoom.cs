/*
 * Changes the camera's orthographic size from wheel and pinch input each frame, within the zoom
 * bounds, unless CanUse is off, the camera is disabled or the pointer is over the UI.
 */
namespace Lanternkeep.Game.Lobby;

/// <summary>Zooms the town with the wheel (up is in) or a pinch.</summary>
public sealed class CameraTouchZoom(SceneObject host, Camera camera) : Component(host)
{
    public const float StartSize = 17.56f;

    private const float WheelAxisPerNotch = 0.1f;
    private const float PinchFactor = 0.1f;

    public float MouseZoomSpeed { get; set; } = 15;
    public float TouchZoomSpeed { get; set; } = 0.1f;
    public float ZoomMinBound { get; set; } = 11;
    public float ZoomMaxBound { get; set; } = 20;
    public bool CanUse { get; set; } = true;

    protected override void OnCreated() => camera.OrthographicSize = StartSize;

    protected override void OnUpdate()
    {
        var input = App.Input;
        // One wheel notch at the default speed gives 1 * 0.1 * 15 = 1.5, so a size of 17.56
        // becomes 16.06; a smaller size shows less of the town.
        var closer = input.Wheel * WheelAxisPerNotch * MouseZoomSpeed + input.Pinch * TouchZoomSpeed * PinchFactor;
        if (CanUse && closer != 0 && camera.Enabled && !input.IsOverUI())
            camera.OrthographicSize = Math.Clamp(camera.OrthographicSize - closer, ZoomMinBound, ZoomMaxBound);
    }
}
