/*
 * Builds the hero's battle visuals under a host object: crossed swords, two particle emitters,
 * floating damage texts and an animator that moves the portrait passed in. The constructor
 * registers a looping idle clip, a flinch and one hop per chain element, then starts the idle. The
 * Play methods start clips or bursts, and a finished clip hands back to the idle.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>How the hero shows in battle: her portrait sways and flinches, and hits burst over her panel.</summary>
public sealed class HeroFigure
{
    private const string Idle = "Idle";
    private const string Damage = "Damage";

    private static readonly ParticleStyle Hurt = new("fx/shard")
    {
        Burst = 12,
        Life = (0.3f, 0.5f),
        Speed = (300, 700),
        Size = (34, 60),
        Spin = (-500, 500),
        Spread = new(60, 10),
        Drag = 3,
        EndScale = 0.4f,
        StartColor = Palette.Red,
    };

    private static readonly ParticleStyle Ward = new("ui/icon_shield")
    {
        Burst = 1,
        Life = (0.5f, 0.5f),
        Speed = (0, 0),
        Size = (130, 130),
        EndScale = 1.7f,
    };

    private readonly ParticleEmitter _hit;
    private readonly ParticleEmitter _shield;
    private readonly Animator _animator;

    public HeroFigure(SceneObject host, SceneObject portrait)
    {
        Swords = host.Child("Swords", active: false);
        Swords.Picture("ui/icon_sword").At(-70, 60).Rotated(90);
        Swords.Picture("ui/icon_sword").At(70, 60);
        _hit = host.Particles(Hurt).OnLayer(SortingLayers.Effects);
        _shield = host.Particles(Ward).OnLayer(SortingLayers.Effects);
        Texts = host.Child("Texts").At(0, 70).Scaled(1.15f).Add<UIDamageTextDisplay>();

        // The idle sets both position and rotation, which clears what a flinch or hop left behind
        // when it was cut short.
        _animator = host.Add<Animator>()
            .With(new AnimationClip(Idle, 3.2f, t => portrait.At(0, 2 * float.SinPi(2 * t)).Rotated(0), loops: true))
            .With(new AnimationClip(Damage, 0.4f, t => portrait.Rotated(14 * float.SinPi(5 * t) * (1 - t))));
        foreach (var element in Enum.GetValues<ChainAttribute>())
            _animator.With(new AnimationClip(SkillClip(element), 0.4f, t => portrait.At(0, 30 * float.SinPi(t))));
        host.Add<AnimationEventDispatcher>().OnAnimationComplete += _ => PlayIdle();
        PlayIdle();
    }

    public SceneObject Swords { get; }
    public UIDamageTextDisplay Texts { get; }

    public void PlayIdle() => _animator.Play(Idle);

    public void PlaySkill(ChainAttribute element) => _animator.Play(SkillClip(element));

    public void PlayShield() => _shield.Play();

    public void PlayHit(bool flinches)
    {
        _hit.Play();
        if (flinches)
            _animator.Play(Damage);
    }

    /// <summary>
    /// Registering and playing both take the name from here, so the two cannot drift apart.
    /// </summary>
    private static string SkillClip(ChainAttribute element) => $"Skill{(int)element}";
}
