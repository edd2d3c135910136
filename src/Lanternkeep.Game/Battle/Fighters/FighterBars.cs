namespace Lanternkeep.Game.Battle;

/// <summary>What the hero's and the monsters' bars of hit points share.</summary>
public static class FighterBars
{
    /// <summary>
    /// The least fill, in design pixels, of a living fighter's bar: about five pixels in a window that fits a common display,
    /// and still three in a small one, so that a fighter with a point left never looks dead.
    /// </summary>
    public const float LivingSliver = 10;

    /// <summary>Makes the bar show a sliver for every fighter still alive, and nothing only for the dead.</summary>
    /// <param name="covered">How far into the bar's fill an icon at its left end reaches: the sliver shows beyond it.</param>
    public static UISliderSmooth ShowingLife(this UISliderSmooth bar, float covered)
    {
        bar.Slider.LeastFill = covered + LivingSliver;
        return bar;
    }
}
