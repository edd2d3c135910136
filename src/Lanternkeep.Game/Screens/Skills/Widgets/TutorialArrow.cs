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

    /// <summary>Points at a button's left end, which keeps the arrow off any text above it.</summary>
    public void PointFromLeft(IPlaceable target)
    {
        PointAt(target, degrees: 90);
        _pointer?.At(Anchor.Left, 30, 0);
    }

    /// <summary>Points at a card from beside it, which keeps the arrow off the names above and below.</summary>
    public void PointFromBeside(IPlaceable target, bool fromRight)
    {
        PointAt(target, degrees: fromRight ? -90 : 90);
        _pointer?.At(fromRight ? Anchor.Right : Anchor.Left, fromRight ? -30 : 30, 0);
    }

    public void Hide() => _pointer?.Destroy();
}
