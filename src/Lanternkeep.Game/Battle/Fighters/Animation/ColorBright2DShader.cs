namespace Lanternkeep.Game.Battle;

/// <summary>Makes a picture flicker white when its fighter is hit.</summary>
public class ColorBright2DShader(SceneObject host, Image image) : SpriteDriver(host)
{
    /// <summary>The brightness over game time; it repeats.</summary>
    public Curve anm { get; init; } = new((0, 0.2f), (0.07f, 0.85f), (0.14f, 0.2f));

    public float Speed { get; init; } = 1;

    protected override float Value
    {
        get => image.Flash;
        set => image.Flash = value;
    }

    protected override float NextValue() => anm.Evaluate((float)(App.Clock.Time * Speed % anm.Duration)) * Mul;
}
