/*
 * Builds the button's pictures and keeps two independent states on them. ShowFull starts and stops
 * the effects when fullness changes, while IsGrey drains the colours and makes glow and sparkles
 * transparent without stopping them. ShowSkill sets the icon, frame and element colour; it paints
 * the gauge whatever IsGrey says, so it belongs before any greying.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>A framed skill icon over its mana gauge. While the gauge is full, it glows, throbs and sparkles.</summary>
public sealed class UIBattleSkillLayout
{
    private const float Side = 166;
    private const float IconSide = 146;
    /// <summary>
    /// Leaves room for the gauge: the frame spans 20 ± 83, from -63 to 103, and the gauge rim -81 ±
    /// 18, from -99 to -63, so they meet without overlapping.
    /// </summary>
    private const float Lift = 20;
    private static readonly Color Dimmed = new(0.8f, 0.8f, 0.8f);

    private static readonly ParticleStyle Sparkles = new("fx/spark")
    {
        Rate = 9,
        Duration = float.PositiveInfinity,
        Life = (0.5f, 0.9f),
        Speed = (50, 120),
        Angle = (70, 110),
        Size = (30, 56),
        Spread = new(84, 70),
        EndScale = 0.3f,
        FadeIn = 0.2f,
        IsAdditive = true,
    };

    /// <summary>
    /// One ring that stays in place and grows within 0.4 seconds from 170 to 170 * 2.2 = 374.
    /// </summary>
    private static readonly ParticleStyle Ripple = new("fx/ring")
    {
        Burst = 1,
        Life = (0.4f, 0.4f),
        Speed = (0, 0),
        Size = (170, 170),
        EndScale = 2.2f,
        IsAdditive = true,
    };

    private readonly SceneObject _card;
    private readonly Image _glow;
    private readonly Image _icon;
    private readonly Image _frame;
    private readonly ParticleEmitter _sparkles;
    private readonly ParticleEmitter _ripple;
    private readonly Animator _throb;
    /// <summary>
    /// The state last shown, so that mana changes that leave fullness as it was neither replay nor
    /// reset the effects.
    /// </summary>
    private bool _isFull;

    public UIBattleSkillLayout(SceneObject host)
    {
        Button = host.Sized(Side + 12, 206).Add<ButtonTooltip>();
        Button.IsLongDownMode = true;
        _glow = Button.Face.Glow(size: 400).At(0, Lift).Hidden();
        _glow.Host.Rays(Palette.Gold, size: 350).IsAdditive = true;
        _card = Button.Face.Child("Card").At(0, Lift);
        _icon = _card.Picture().Sized(IconSide);
        Cover = _card.Picture("ui/rounded").Tinted(Palette.Night.WithAlpha(0.82f)).Sized(IconSide).Host;
        Lock = Cover.Picture("ui/icon_lock").Sized(76).Host;
        _frame = _card.Picture("skills/skillFrame_0").Sized(Side);
        _sparkles = _card.Particles(Sparkles);
        _ripple = _card.Particles(Ripple);
        GaugeRim = host.Picture("ui/gauge_fill").Tinted(Palette.Plum).Sized(Side, 36).At(0, -81).Host;
        Gauge = GaugeRim.Gauge(Palette.Lilac).Stretch(3).Host.Add<UISliderSmooth>();
        _throb = host.Add<Animator>().With(new AnimationClip("Full", 0.9f, t => Throb(float.SinPi(t)), loops: true));
    }

    public ButtonTooltip Button { get; }
    public UISliderSmooth Gauge { get; }
    public SceneObject GaugeRim { get; }
    public SceneObject Cover { get; }
    public SceneObject Lock { get; }

    public bool IsGrey
    {
        get;
        set
        {
            field = value;
            _icon.Grey = _frame.Grey = value ? 1 : 0;
            // Greying leaves the glow's colour alone, so it still holds the element's colour for
            // the gauge to return to.
            Gauge.Slider.Fill.Color = value ? Color.Grey : _glow.Color;
            _icon.Color = _frame.Color = value ? Dimmed : Color.White;
            // Transparency does not touch ShowFull's state: a gauge that fills while grey glows as
            // soon as the grey is lifted.
            _glow.Host.Alpha = _sparkles.Host.Alpha = value ? 0 : 1;
        }
    }

    public void ShowSkill(int chainID, ChainAttribute element)
    {
        _icon.Sprite = App.Sprites[$"skills/skill_{chainID}"];
        _frame.Sprite = App.Sprites[$"skills/skillFrame_{(int)element}"];
        _glow.Color = _sparkles.Color = _ripple.Color = Gauge.Slider.Fill.Color = GameSettingValues.Instance.GetSkillColor(element);
    }

    public void ShowFull(bool isFull)
    {
        if (isFull == _isFull)
            return;

        _isFull = isFull;
        _glow.Host.SetActive(isFull);
        if (isFull)
        {
            _throb.Play();
            _sparkles.Play();
            _ripple.Play();
        }
        else
        {
            _throb.Stop();
            _sparkles.Stop();
            // The throb can be stopped in mid-swell, so the card and the flashes are put back to
            // rest.
            Throb(0);
        }
    }

    /// <summary>Answers a mote of mana.</summary>
    public void Gulp() => GaugeRim.Punch(0.12f, 0.2f);

    public void PlayCast() => _ripple.Play();

    /// <summary>
    /// Swell runs from 0 at rest to 1 at the peak; 0.5 gives a scale of 1.035 and flashes of 0.06
    /// and 0.175.
    /// </summary>
    private void Throb(float swell)
    {
        _card.Scaled(1 + 0.07f * swell);
        _icon.Flash = 0.12f * swell;
        Gauge.Slider.Fill.Flash = 0.35f * swell;
    }
}
