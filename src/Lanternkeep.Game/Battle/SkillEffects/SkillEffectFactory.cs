/*
 * Looks up a template by effect name and spawns it from a single pool over the layout's Effects,
 * passing the installer's shared stock along.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>Hands out pooled skill effects by template name.</summary>
public sealed class SkillEffectFactory(GameSceneLayout layout)
{
    private readonly TemplatePool<SkillEffect> _pool = new(layout.Effects);

    public static SkillEffectFactory Instance => App.Get<SkillEffectFactory>();

    public SkillEffect Create(string effectName) =>
        _pool.Spawn(SkillEffetTemplateInstaller.Templates.Require(effectName), SkillEffetTemplateInstaller.Stock, effectName);
}
