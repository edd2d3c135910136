namespace Lanternkeep.Game.Battle;

/// <summary>Hands out the battle's pooled effects by template name. An effect goes back with its own Dispose.</summary>
public sealed class GameEffectManager(GameSceneLayout layout)
{
    private readonly TemplatePool<GameEffect> _pool = new(layout.Effects);

    public static GameEffectManager Instance => App.Get<GameEffectManager>();

    /// <summary>Destroys an effect for good, so that its pool makes a new one in its place.</summary>
    public static void ReturnEffect(GameEffect effect) => effect.Host.Destroy();

    /// <param name="parent">Where to put the effect, at its origin; by default it is on the effect layer.</param>
    public T GetEffect<T>(string effectName, SceneObject? parent = null) where T : GameEffect
    {
        if (!GameEffetTemplateInstaller.Templates.TryGetValue(effectName, out var entry))
            throw new KeyNotFoundException($"you have no prefab {effectName}");
        var effect = (T)_pool.Spawn(entry.Template, entry.Stock, effectName);
        if (parent is not null)
            effect.Host.SetParent(parent, keepPosition: false);
        return effect.At(0, 0);
    }
}
