/*
 * Lays out the reward popup: a window with a row of reward slots, a description line and the Get
 * button. The constructor builds the fixed parts and starts the background sparkles. PopUpReward
 * then calls ShowRewards to fill the row, sets or hides Description, and listens to Get.
 */
namespace Lanternkeep.Game.Screens;

internal sealed class RewardLayout
{
    private const float SlotInterval = 0.12f;

    private readonly SceneObject _slots;

    public RewardLayout(SceneObject host)
    {
        // Raised, so that the second half of a double click on Get finds no Buy button under it.
        var body = new Window(PopUp.ContentOf(host), Texts.Get(TextKeys.Rewards), 920, 820, closable: false).Body.At(0, 130);
        var stage = body.Picture("ui/panel_inset").At(Anchor.Top, 0, -345).Sized(800, 490).Host;
        _slots = stage.Child("Slots").At(0, 14);
        stage.Particles(Sparkles).Play();
        Description = body.Label("", Lettering.Body(34)).At(Anchor.Top, 0, -535).Sized(750, 84);
        Get = body.Button("Get", Texts.Get(TextKeys.Get)).At(Anchor.Bottom, 0, 128);
    }

    public Label Description { get; }

    public Button Get { get; }

    /// <summary>
    /// Has no end of its own: the infinite duration keeps six particles a second coming after the
    /// first burst.
    /// </summary>
    private static ParticleStyle Sparkles => new("fx/spark")
    {
        Burst = 26,
        Rate = 6,
        Duration = float.PositiveInfinity,
        Life = (0.6f, 1.1f),
        Speed = (180, 520),
        Size = (22, 48),
        Drag = 2.5f,
        Spin = (-160, 160),
        Spread = new Vector2(140, 40),
        EndScale = 0.2f,
        StartColor = Palette.Paper,
        EndColor = Palette.Gold,
    };

    public void ShowRewards(IEnumerable<(Sprite? Icon, string Text)> rewards)
    {
        // Clears the slots of an earlier call, so that filling the popup again replaces the row
        // instead of adding to it.
        _slots.DestroyChildren();
        foreach (var (icon, text) in rewards)
        {
            var slot = _slots.Child("Reward").Sized(370, 330);
            slot.Rays(Palette.Gold.WithAlpha(0.55f), 350).At(0, 44);
            // The icon may be null, as PopUpReward gives none for RewardType.None.
            slot.Picture().At(0, 44).Sized(210).Sprite = icon;
            slot.Label(text, Lettering.Outlined(38)).At(0, -128).Sized(364, 112);
        }

        // Waits until every slot exists, because the places in the row depend on how many there
        // are.
        _slots.ArrangeInRow(gap: 16);
        // Slots start at scale 0 and pop up one after another: the first after 0.12 seconds, the
        // second after 0.24.
        foreach (var (index, slot) in _slots.Children.Index())
            slot.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack).Delayed((index + 1) * SlotInterval);
    }
}
