/*
 * Create finds the template by name, and one pool, shared by all names, spawns it.
 */
namespace Lanternkeep.Game.Core;

/// <summary>Spawns pooled effects by template name.</summary>
public class EffectFactory(StringObjectTemplateDict templates, SceneObject parent)
{
    private readonly TemplatePool<GameEffect> _pool = new(parent);

    public StringObjectTemplateDict Templates { get; } = templates;

    /// <summary>
    /// T must fit what the template builds, or the cast throws.
    /// </summary>
    public T Create<T>(string effectName) where T : GameEffect => (T)_pool.Spawn(Templates.Require(effectName));
}
