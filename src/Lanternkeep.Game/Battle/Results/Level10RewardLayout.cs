/*
 * Builds the reward pop-up and hands its parts to the caller. The window has two faces in the same
 * place: the default one with the prize and the open button, and a result face with the card,
 * which starts inactive. It makes both kinds of prize and leaves the choice to its user. FlyEnergy
 * carries the energy prize to the display at the top.
 */
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Game.Battle;

internal sealed class Level10RewardLayout
{
    private const string EnergyIcon = "ui/icon_energy_time";

    private readonly SceneObject _flyingEnergy;

    public Level10RewardLayout(SceneObject host)
    {
        var content = PopUp.ContentOf(host);
        Window = new Window(content, Texts.Get(TextKeys.MilestoneTitle), 880, 1100);
        Window.Body.Rays(Palette.Gold.WithAlpha(0.7f), size: 700).At(0, 150);

        DefaultFace = Window.Body.Child("Default").Stretch();
        var prize = DefaultFace.Child("Prize").At(0, 140);
        // Moves the parent of both prizes, so either one bobs between 140 and 164, a second each
        // way.
        prize.AnchoredMoveTo(new Vector2(0, 164), 1).Eased(Ease.InOutSine).Looped(yoyo: true);
        SpellReward = prize.Picture("skills/card_back").Rotated(-6).Host;
        EnergyReward = prize.Picture(EnergyIcon).Sized(360).Host;
        Description = DefaultFace.Label("", Lettering.Body(48)).Sized(740, 170).At(Anchor.Bottom, 0, 320);
        Open = DefaultFace.Button("Open", "").Sized(440, 150).At(Anchor.Bottom, 0, 135);

        ResultFace = Window.Body.Child("Result", active: false).Stretch();
        Card = ResultFace.Child("Card").Add<UISkillGachaItem>().At(0, 100).Scaled(1.4f);
        Get = ResultFace.Button("Get", Texts.Get(TextKeys.Get)).Sized(440, 150).At(Anchor.Bottom, 0, 135).Hidden();

        TopEnergy = content.Picture("ui/pill").Sized(340, 90).At(Anchor.Top, 0, -150).Hidden().Host;
        FreeEnergy = TopEnergy.Label("", Lettering.Outlined(48).OneLine()).Stretch(80, 6, 24, 6);
        var socket = TopEnergy.Picture(EnergyIcon).Sized(110).At(Anchor.Left, 20, 0).Host;
        // As large as EnergyReward, so it can take that picture's place unnoticed. It is a child
        // of the socket, inside TopEnergy, which must therefore be showing for the flight to be
        // seen.
        _flyingEnergy = socket.Picture(EnergyIcon).Sized(360).Host;
        EnergyParticle = socket.Sparkle();
    }

    public Window Window { get; }
    public SceneObject DefaultFace { get; }
    public SceneObject SpellReward { get; }
    public SceneObject EnergyReward { get; }
    public Label Description { get; }
    public Button Open { get; }
    public SceneObject ResultFace { get; }
    public UISkillGachaItem Card { get; }
    public Button Get { get; }
    public SceneObject TopEnergy { get; }
    public Label FreeEnergy { get; }
    public ParticleEmitter EnergyParticle { get; }

    /// <summary>Sends the prize up into the display at the top of the screen.</summary>
    public Tween FlyEnergy(float seconds)
    {
        // Hides the prize and starts the copy from the same spot.
        _flyingEnergy.Position = EnergyReward.Hidden().Position;
        // 360 * 0.3 = 108, close to the socket icon's 110.
        _flyingEnergy.ScaleTo(0.3f, seconds);
        // Local zero is the socket's centre. The returned tween is the move; the scaling runs
        // beside it for the same time.
        return _flyingEnergy.LocalMoveTo(Vector2.Zero, seconds).Eased(Ease.InQuad);
    }
}
