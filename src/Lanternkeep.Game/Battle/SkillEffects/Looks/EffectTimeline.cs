namespace Lanternkeep.Game.Battle;

/// <summary>The pictures and particles of one effect, each coming in at its own moment of a play. It plays whenever it appears.</summary>
public sealed class EffectTimeline(SceneObject host) : Component(host)
{
    private readonly List<EffectPiece> _pieces = [];
    private readonly List<(float Seconds, ParticleEmitter Emitter)> _cues = [];
    private readonly List<Graphic> _tinted = [];
    private float? _time;

    /// <summary>The time from a play until the last picture and particle are gone.</summary>
    public float Duration { get; private set; }

    /// <summary>The parts that take the colour of the skill's element.</summary>
    public IReadOnlyList<Graphic> TintedParts => _tinted;

    /// <summary>Adds a picture, <paramref name="width"/> wide, that is seen between two moments.</summary>
    public EffectPiece Show(string sprite, float width, float from, float to)
    {
        var image = Host.Child(sprite, active: false).Add<Image>();
        image.Sprite = App.Sprites[sprite];
        image.SetNativeSize();
        image.Host.Size *= width / image.Host.Size.X;
        _pieces.Add(new EffectPiece(image, from, to, _tinted));
        Duration = MathF.Max(Duration, to);
        return _pieces[^1];
    }

    /// <summary>Adds particles that start at a moment.</summary>
    public ParticleEmitter Emit(ParticleStyle style, float at = 0)
    {
        var emitter = Host.Child(style.Sprite).Add<ParticleEmitter>(style);
        _cues.Add((at, emitter));
        Duration = MathF.Max(Duration, at + emitter.Seconds);
        return emitter;
    }

    public T Tinted<T>(T part) where T : Graphic
    {
        _tinted.Add(part);
        return part;
    }

    public void Play() => Advance(float.NegativeInfinity, 0);

    /// <summary>Hides the pictures and lets the particles in the air live on.</summary>
    public void Stop()
    {
        _time = null;
        foreach (var piece in _pieces)
            piece.Host.SetActive(false);
        foreach (var (_, emitter) in _cues)
            emitter.Stop();
    }

    protected override void OnEnabled() => Play();

    protected override void OnUpdate()
    {
        if (_time is { } time)
            Advance(time, time + App.Clock.DeltaTime);
    }

    protected override void OnDisabled() => Stop();

    private void Advance(float from, float to)
    {
        _time = to;
        foreach (var piece in _pieces)
            piece.PoseAt(to);
        foreach (var (seconds, emitter) in _cues)
        {
            if (from < seconds && seconds <= to)
                emitter.Play();
        }
    }
}
