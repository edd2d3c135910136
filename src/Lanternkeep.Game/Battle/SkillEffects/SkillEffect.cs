namespace Lanternkeep.Game.Battle;

/// <summary>
/// A pooled visual that plays once and returns itself to its pool. A play that is cut short, because the effect
/// was disposed or hidden, reports nothing.
/// </summary>
public sealed class SkillEffect(SceneObject host, EffectTimeline timeline, GameEffectManager effects) : GameEffect(host)
{
    private const float SmallScale = 0.7f;
    private const float HitFlashSeconds = 0.5f;

    private GameEffect? _muzzleObject;

    /// <summary>When set, <see cref="Play"/> reports completion after this time rather than at its end.</summary>
    public float? CompleteDuration { get; set; }

    /// <summary>The element that colours the effect.</summary>
    public ChainAttribute Element
    {
        get;
        set
        {
            field = value;
            this.Tint(GameSettingValues.Instance.GetSkillColor(value));
        }
    }

    public bool IsSmallMode
    {
        set => timeline.Scaled(value ? SmallScale : 1);
    }

    /// <summary>Plays where it is.</summary>
    public void Play(Action? onComplete = null)
    {
        if (CompleteDuration is { } early && onComplete is not null)
        {
            this.After(early, onComplete);
            onComplete = null;
        }

        if (timeline.Duration == 0)
            throw new InvalidOperationException("시간이 0인 연출은 없습니다");
        WhileActive.After(timeline.Duration, () => End(onComplete));
    }

    /// <summary>Shoots at a point.</summary>
    /// <param name="autoShoot">Whether the effect stays where it is and sends only its picture.</param>
    public void PlayMove(Vector2 endPos, bool autoShoot, float hitTime, Action? onComplete = null) =>
        Shoot(autoShoot ? timeline.Host : Host, endPos, hitTime, onComplete);

    /// <summary>Flies to a point, with a flash of the element at either end.</summary>
    public void PlayProjectTileEffect(Vector2 endPos, float hitTime, ChainAttribute chainAttribute, Action? onComplete = null)
    {
        Element = chainAttribute;
        _muzzleObject = Flash(EffectNames.Muzzle(Element), Host.Position);
        Shoot(Host, endPos, hitTime, onComplete);
    }

    public void PlayParticle() => timeline.Play();

    public void StopParticle() => timeline.Stop();

    protected override void OnDisabled()
    {
        _muzzleObject?.Dispose();
        _muzzleObject = null;
    }

    protected override void OnDespawned()
    {
        Host.Rotated(0).Scaled(1);
        timeline.At(0, 0).Scaled(1).Host.KillTweens();
    }

    private void Shoot(SceneObject shot, Vector2 endPos, float hitTime, Action? onComplete)
    {
        Host.Rotation = Geometry.AngleOf(endPos - Host.Position) - 90;
        shot.MoveTo(endPos, hitTime).Eased(Ease.InSine);
        WhileActive.After(hitTime, () =>
        {
            Flash(EffectNames.Hit(Element), endPos).DisposeAfter(HitFlashSeconds);
            End(onComplete);
        });
    }

    private void End(Action? onComplete)
    {
        Dispose();
        onComplete?.Invoke();
    }

    private GameEffect Flash(string name, Vector2 position)
    {
        var flash = effects.GetEffect<GameEffect>(name);
        flash.Host.Position = position;
        return flash;
    }
}
