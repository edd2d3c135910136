/*
 * Dresses the shared offer window for a dimension box: the box's picture behind the icon, a fixed
 * description, and a clock with a countdown that the popup starts and stops.
 */
namespace Lanternkeep.Game.Lobby;

internal sealed class DimensionBoxOpenLayout : OfferLayout
{
    public DimensionBoxOpenLayout(SceneObject host) : base(host, TextKeys.DimensionBox, backdrop: $"merge/{ObjectIds.DimensionBox}")
    {
        Description.Text = Texts.Get(TextKeys.DimensionBoxDescription);
        Window.Body.Picture("ui/icon_clock").At(Anchor.Top, -140, -574).Sized(64);
        Countdown = MergeObjectLayout.Countdown(Window.Body).At(Anchor.Top, 30, -574).Scaled(1.25f);
    }

    public DimensionCountdown Countdown { get; }
}
