/*
 * Draws and moves a monster's picture, with a glow on the floor, two shaders and three particle
 * emitters. Show must come first for each monster: it sizes everything by the sprite and undoes
 * what the last burn left behind. The Idle and EnemyAttack clips both work through Pose, and
 * OnAnimationComplete leads from the attack back to idle. Pose moves the picture while the flinch
 * shakes the host around it, so the two can run together.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>A monster's picture on the glow of its element. It breathes, lunges, flinches and burns away.</summary>
public sealed class EnemyFigure
{
    private const string Idle = "Idle";
    private const string Attack = "EnemyAttack";
    private const float BurnSeconds = 0.5f;

    /// <summary>How far the feet are above the bottom edge of a monster's sprite.</summary>
    private const float FeetHeight = 12;

    /// <summary>The width of sprite that the particles are drawn for.</summary>
    private const float UsualWidth = 250;

    /// <summary>Rears back, snaps forward and settles.</summary>
    private static readonly Curve Lunge = new((0, 0), (0.25f, -0.35f), (0.45f, 1), (1, 0));

    /// <summary>
    /// The endless duration keeps it going until ShowReady(false) stops it.
    /// </summary>
    private static readonly ParticleStyle Menace = new("fx/spark")
    {
        Rate = 12,
        Duration = float.PositiveInfinity,
        Life = (0.6f, 1),
        Speed = (90, 190),
        Angle = (82, 98),
        Size = (28, 54),
        Spread = new(105, 18),
        EndScale = 0.3f,
        FadeIn = 0.2f,
        StartColor = Color.Hex(0xff5a3c),
        IsAdditive = true,
    };

    private static readonly ParticleStyle Smoke = new("fx/puff")
    {
        Burst = 9,
        Life = (0.45f, 0.75f),
        Speed = (120, 300),
        Size = (70, 120),
        Spin = (-90, 90),
        Spread = new(50),
        Drag = 4,
        Gravity = new(0, 260),
        EndScale = 1.4f,
        StartColor = Palette.Lilac.WithAlpha(0.7f),
    };

    /// <summary>
    /// Has no colour of its own, because Show tints the emitter with the monster's element.
    /// </summary>
    private static readonly ParticleStyle Embers = new("fx/spark")
    {
        Burst = 16,
        Life = (0.4f, 0.75f),
        Speed = (200, 560),
        Size = (30, 60),
        Spread = new(50),
        Drag = 3,
        Gravity = new(0, 400),
        EndScale = 0.2f,
        IsAdditive = true,
    };

    private readonly SceneObject _host;
    /// <summary>
    /// A common parent, so that one scale in Show fits all three emitters to the sprite.
    /// </summary>
    private readonly SceneObject _particles;
    private readonly Image _floor;
    private readonly Image _picture;
    private readonly ParticleEmitter _menace;
    private readonly ParticleEmitter _smoke;
    private readonly ParticleEmitter _embers;
    private readonly ColorBright2DShader _flash;
    private readonly Burn2DShader _burn;
    private readonly Animator _animator;
    /// <summary>
    /// The latest shake, kept so that a new hit can end it before starting another.
    /// </summary>
    private Tween? _flinch;

    public EnemyFigure(SceneObject host)
    {
        _host = host;
        _floor = host.Glow(UsualWidth).At(0, 8);
        // Show gives the glow a wide, flat size, which a kept aspect would not allow.
        _floor.KeepsAspect = false;
        // The pivot at the bottom makes the picture stretch upwards from its lower edge as it
        // breathes.
        _picture = host.Picture().Pivoted(Anchor.Bottom);
        _particles = host.Child("Particles");
        _menace = _particles.Particles(Menace);
        _smoke = _particles.Particles(Smoke).At(0, 90);
        _embers = _particles.Particles(Embers).At(0, 90);

        _flash = host.Attach(new ColorBright2DShader(host, _picture) { duration = 0.25f });
        // Mul is one over the number of frames in the burn: at 60 frames a second, 0.5 seconds are
        // 30 frames, which gives 1/30.
        _burn = host.Attach(new Burn2DShader(host, _picture) { duration = BurnSeconds, Mul = 1 / (BurnSeconds * Clock.FrameRate) });
        _burn.Complete += () => _picture.Hidden();
        // The sine is 0 at both ends of the idle clip, so the loop has no jump. Lunge also ends at
        // 0, the pose in which idle begins.
        _animator = host.Add<Animator>()
            .With(new AnimationClip(Idle, 2, t => Pose(stretch: 0.025f * float.SinPi(2 * t), lunge: 0), loops: true))
            .With(new AnimationClip(Attack, 0.55f, t => Pose(stretch: 0, Lunge.Evaluate(t))));
        host.Add<AnimationEventDispatcher>().OnAnimationComplete += OnAnimationComplete;
    }

    /// <summary>The height above its feet at which it is hit.</summary>
    public float Heart => _picture.Host.Size.Y * 0.38f;

    public void Show(Sprite? sprite, Color element)
    {
        _picture.Sprite = sprite;
        // Must come before the width is read below, since the glow and the particles are scaled by
        // it.
        _picture.SetNativeSize();
        // The last burn hid the picture when it completed.
        _picture.Host.SetActive(true);
        _flash.Stop();
        _burn.Stop();

        var width = _picture.Host.Size.X;
        // A sprite 250 wide gets a glow of 337.5 by 105. The alpha is set again because PlayBurn
        // fades it to 0.
        _floor.Sized(width * 1.35f, width * 0.42f).Host.Alpha = 1;
        _floor.Color = _embers.Color = element;
        _particles.Scaled(width / UsualWidth);

        // No two breathe in step.
        _animator.Speed = App.DecorRandom.Range(0.88f, 1.12f);
        PlayIdle();
    }

    public void PlayIdle() => _animator.Play(Idle);

    public void PlayAttack() => _animator.Play(Attack);

    /// <summary>Warns that it attacks on the next turn.</summary>
    public void ShowReady(bool isReady)
    {
        if (isReady)
            _menace.Play();
        else
            _menace.Stop();
    }

    public void PlayHit()
    {
        _flash.Play();
        _flinch?.Kill();
        _flinch = _host.Shake(strength: 14, seconds: 0.25f);
    }

    public void PlayBurn()
    {
        // The glow fades over the same time as the picture burns.
        _burn.Play();
        _floor.Host.FadeTo(0, BurnSeconds);
    }

    public void PlayBurst()
    {
        _smoke.Play();
        _embers.Play();
    }

    private void OnAnimationComplete(string clipName)
    {
        // Without this the monster would stay still after an attack, as that clip does not loop.
        if (clipName == Attack)
            PlayIdle();
    }

    /// <summary>
    /// A positive lunge moves the picture down and enlarges it. At the peak of 1 it stands at -12 -
    /// 46 = -58 with scale 1.14; rearing back at -0.35 puts it at about 4 with scale 0.95. A
    /// stretch narrows the picture by 0.6 of what it adds in height.
    /// </summary>
    private void Pose(float stretch, float lunge) =>
        _picture.At(0, -FeetHeight - 46 * lunge).Host.Scale = new Vector2(1 - stretch * 0.6f, 1 + stretch) * (1 + 0.14f * lunge);
}
