/*
 * Supplies the base factory with a single template, keyed by its class name, and a canvas under
 * the persistent scene object.
 */
namespace Lanternkeep.Game.Core;

/// <summary>Effects that outlive scene changes.</summary>
public sealed class ProjectEffectFactory(SceneManager scenes) : EffectFactory(
    new StringObjectTemplateDict { [nameof(ProjectTileEffect)] = host => host.Add<ProjectTileEffect>() },
    scenes.Persistent.AddCanvas("ProjectEffects", SortingLayers.Overlay))
{
    public static ProjectEffectFactory Instance => App.Get<ProjectEffectFactory>();
}
