namespace Lanternkeep.Game.Battle;

/// <summary>Moves the particles of an object and of all below it in the drawing order.</summary>
public sealed class ParticleLayerChanger(SceneObject host) : Component(host)
{
    public void ChangeLayer(int layer, int layerOrder)
    {
        foreach (var emitter in Host.GetAll<ParticleEmitter>())
            (emitter.Host.SortingLayer, emitter.Host.SortingOrder) = (layer, layerOrder);
    }
}
