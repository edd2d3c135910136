namespace Lanternkeep.Game.Lobby;

/// <summary>Plays the burst that marks a merge, an opened chest or a new bubble.</summary>
public sealed class MergeBoardEffectManager(SceneObject host) : Component(host)
{
    private const float EffectSeconds = 2;

    /// <param name="burstAfter">Seconds that the effect spends gathering before it bursts.</param>
    public void PlayMergeEffect(Vector2 position, float burstAfter = 0)
    {
        var effect = MergeBurstLayout.Build(Host, burstAfter);
        effect.Position = position;
        this.After(EffectSeconds, effect.Destroy);
    }
}
