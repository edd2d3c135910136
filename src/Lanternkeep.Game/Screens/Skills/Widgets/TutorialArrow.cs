namespace Lanternkeep.Game.Screens;

/// <summary>A screen's guiding arrow, which points at one thing at a time.</summary>
internal sealed class TutorialArrow
{
    private SceneObject? _pointer;

    /// <param name="degrees">How far it is turned from pointing down, counter-clockwise.</param>
    public void PointAt(IPlaceable target, float degrees = 0, float y = 0)
    {
        Hide();
        _pointer = target.Host.Child("TutorialArrow").At(0, y).Rotated(degrees);
        _pointer.SortingOrder = short.MaxValue; // over its screen, but under a popup
        HintArrow.Over(_pointer);
    }

    public void Hide() => _pointer?.Destroy();
}
