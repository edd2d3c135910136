namespace Lanternkeep.Game.Battle;

/// <summary>What effect templates are put together from, and what is done to the effects they make.</summary>
public static class EffectParts
{
    private static readonly string[] BatchOrder = ["fx/puff", "fx/streak", "ui/glow", "fx/ring", "fx/shard", "fx/spark"];

    /// <summary>A child that is drawn in one run with every other user of the sprite; a blast throws hundreds of these.</summary>
    public static SceneObject Batched(this SceneObject host, string sprite)
    {
        var part = host.Child(sprite);
        part.SortingOrder = Array.IndexOf(BatchOrder, sprite) - BatchOrder.Length;
        return part;
    }

    public static ParticleEmitter EmitBatched(this SceneObject host, ParticleStyle style) => host.Batched(style.Sprite).Emit(style);

    /// <summary>Particles that play whenever the object appears.</summary>
    public static ParticleEmitter Emit(this SceneObject host, ParticleStyle style) =>
        host.Attach(new ParticleEmitter(host, style) { PlaysOnEnable = true });

    public static Trail Ribbon(this SceneObject host, float width, int length) =>
        host.Attach(new Trail(host) { Sprite = App.Sprites["fx/streak"], Width = width, Length = length });

    public static Image Glow(this SceneObject host, float size)
    {
        var glow = host.Picture("ui/glow").Sized(size);
        glow.IsAdditive = true;
        return glow;
    }

    /// <summary>Colours the parts that the effect's template has named with <see cref="Tinting"/>.</summary>
    public static void Tint(this GameEffect effect, Color color) => effect.Host.Get<ParticleColorChanger>()?.SetColor(color);

    /// <summary>Returns the effect to its pool after some game time, unless it has gone back already.</summary>
    public static void DisposeAfter(this GameEffect effect, float seconds) => effect.WhileActive.After(seconds, effect.Dispose);

    /// <summary>Names the parts that take the effect's colour.</summary>
    public static ParticleColorChanger Tinting(this SceneObject host, params IReadOnlyList<Graphic> parts) =>
        host.Attach(new ParticleColorChanger(host, parts));
}
