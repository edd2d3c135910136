namespace Lanternkeep.Game.Battle;

/// <summary>Tints some of an effect's particles and pictures.</summary>
public sealed class ParticleColorChanger(SceneObject host, IReadOnlyList<Graphic> tinted) : Component(host)
{
    public void SetColor(Color color)
    {
        for (var i = 0; i < tinted.Count; i++)
            tinted[i].Color = color;
    }
}
