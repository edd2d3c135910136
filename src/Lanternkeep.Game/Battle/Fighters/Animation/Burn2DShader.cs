namespace Lanternkeep.Game.Battle;

/// <summary>Burns a picture away, by <see cref="SpriteDriver.Mul"/> in each frame.</summary>
public sealed class Burn2DShader(SceneObject host, Image image) : SpriteDriver(host)
{
    public event Action? Complete;

    protected override float Value
    {
        get => image.Burn;
        set => image.Burn = value;
    }

    public void TEST_Burn() => Play();

    protected override float NextValue() => Value + Mul;

    protected override void OnComplete() => Complete?.Invoke();
}
