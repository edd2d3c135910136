/*
 * Simulates particles in the space of its object and draws them with one shared texture. Play
 * emits the burst and opens the stream; each OnLateUpdate then ages and moves the living, removes
 * the dead and emits what the stream owes, and Draw turns the list into quads. Stop closes the
 * stream, while Clear, which also runs on disabling, drops the particles too.
 */
using System.Runtime.InteropServices;

namespace Lanternkeep.Engine;

/// <summary>Throws sparks, smoke and the like from its object. Its colour tints them all.</summary>
public sealed class ParticleEmitter(SceneObject host, ParticleStyle style) : Graphic(host)
{
    private readonly List<Particle> _particles = [];
    private readonly Sprite? _sprite = App.Sprites[style.Sprite];
    private float _streamLeft;
    /// <summary>
    /// The fraction of a particle carried over between steps, so that low rates still emit.
    /// </summary>
    private float _owed;
    /// <summary>
    /// Where the object was at the last update; null means no shift on the next one.
    /// </summary>
    private Vector2? _lastPosition;

    public ParticleStyle Style { get; } = style;

    /// <summary>Whether it plays each time it becomes active.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>The time from a play until the last particle is gone.</summary>
    public float Seconds => Style.Duration + Style.Life.Max;

    public bool IsAlive => _streamLeft > 0 || _particles.Count > 0;

    public void Play()
    {
        // Playing again restarts the stream and adds a burst to the particles still alive.
        _streamLeft = Style.Duration;
        for (var i = 0; i < Style.Burst; i++)
            Emit();
    }

    /// <summary>Ends the stream and lets the particles in the air live on.</summary>
    public void Stop() => _streamLeft = 0;

    public void Clear()
    {
        Stop();
        _particles.Clear();
        // Without this, a later play would shift its new particles by the distance the object
        // moved in between.
        _lastPosition = null;
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled() => Clear();

    protected internal override void OnLateUpdate()
    {
        if (!IsAlive)
            return;

        var seconds = App.Clock.DeltaTime;
        // The old position in local space is the shift that cancels the object's own move: going
        // from x = 10 to 13, unturned and unscaled, gives -3.
        var leftBehind = Style.StaysBehind && _lastPosition is { } last ? Host.ToLocal(last) : Vector2.Zero;
        _lastPosition = Style.StaysBehind ? Host.Position : null;
        // Particles are structs, so they are changed by reference in the list's own storage; the
        // list must not grow during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds / particle.Life;
            // Dividing, rather than subtracting, lets drag slow a particle without reversing it: a
            // drag of 2 over half a second halves the speed.
            particle.Velocity = (particle.Velocity + Style.Gravity * seconds) / (1 + Style.Drag * seconds);
            particle.Position += particle.Velocity * seconds + leftBehind;
            particle.Angle += particle.Spin * seconds;
        }

        // Comes before the stream emits, so new particles are first drawn at age 0 and the ones
        // drawn are younger than 1.
        _particles.RemoveAll(static particle => particle.Age >= 1);
        if (_streamLeft <= 0)
            return;

        _streamLeft -= seconds;
        // At a rate of 50 and steps of 0.016 s, each step owes 0.8: the first emits none, the
        // second reaches 1.6, emits one and keeps 0.6.
        for (_owed += Style.Rate * seconds; _owed >= 1; _owed--)
            Emit();
    }

    internal override void Draw(DrawList list, in Placement at)
    {
        if (_sprite is null || _particles.Count == 0)
            return;

        // One scale for all the particles, taken from the style and not from those alive, so that
        // it can hold still and Sharpness can settle.
        var largest = Style.Size.Max * MathF.Max(1, Style.EndScale * 0.7f);
        var texture = list.TextureOf(_sprite, Finish.Plain, at.Density * largest / _sprite.Size.X, ref Sharpness);
        var blend = Style.IsAdditive ? BlendMode.Additive : BlendMode.Normal;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var angle = Style.FacesMotion ? Geometry.AngleOf(particle.Velocity) : particle.Angle;
            var across = Geometry.Direction(angle) * particle.Size * float.Lerp(1, Style.EndScale, Ease.OutQuad(particle.Age));
            // A quarter turn clockwise from across, as y points up here, with the length set by
            // the sprite's proportions.
            var down = new Vector2(across.Y, -across.X) * _sprite.Size.Y / _sprite.Size.X;
            // Opaque until half its life, then down to 0 at the end: age 0.75 gives 0.5. A FadeIn
            // of 0 skips the division.
            var fade = MathF.Min(particle.Age < Style.FadeIn ? particle.Age / Style.FadeIn : 1, 2 - 2 * particle.Age);
            var color = Color.Lerp(Style.StartColor, Style.EndColor ?? Style.StartColor, particle.Age) * Color;
            // Position is the particle's centre, so half of both edges is taken off to reach the
            // corner.
            list.Add(texture, at, particle.Position - (across + down) / 2, across, down, Rect.Unit, color.Faded(fade), blend);
        }
    }

    private void Emit()
    {
        var random = App.DecorRandom;
        _particles.Add(new Particle
        {
            Position = random.InsideUnitCircle() * Style.Spread,
            Velocity = Geometry.Direction(Within(Style.Angle)) * Within(Style.Speed),
            Life = Within(Style.Life),
            Size = Within(Style.Size),
            Spin = Within(Style.Spin),
            Angle = Style.Spin == default ? 0 : Within((0, 360)),
        });

        float Within((float Min, float Max) range) => random.Range(range.Min, range.Max);
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        /// <summary>
        /// The fraction of Life used up, from 0 to 1, not seconds.
        /// </summary>
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
