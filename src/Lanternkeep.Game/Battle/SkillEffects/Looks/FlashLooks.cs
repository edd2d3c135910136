/*
 * Builds two short bursts from EffectStock parts, a small one for the start of a flight and a
 * stronger one for its end. Both add their rings first and then call Scatter, which chooses the
 * particles by element.
 */
using static Lanternkeep.Game.Battle.EffectStock;

namespace Lanternkeep.Game.Battle;

/// <summary>The flashes at the two ends of a projectile's flight, in the colour and the stuff of an element.</summary>
public static class FlashLooks
{
    public static void Muzzle(EffectTimeline fx, ChainAttribute element)
    {
        fx.Flash(0, 260).Tinted();
        fx.ShockRing(0, 220).Tinted();
        Scatter(fx, element, count: 5, speed: 350);
    }

    public static void Hit(EffectTimeline fx, ChainAttribute element)
    {
        fx.ShockRing(0, 340).Tinted();
        fx.Blast(0, 220).Tinted();
        fx.Blast(0, 120).Rotated(20);
        Scatter(fx, element, count: 10, speed: 800);
    }

    private static void Scatter(EffectTimeline fx, ChainAttribute element, int count, float speed)
    {
        // An element without a case of its own gets plain sparks.
        var stuff = element switch
        {
            ChainAttribute.FIRE => Flames,
            ChainAttribute.NATURE => Leaves,
            ChainAttribute.ICE => Snow,
            ChainAttribute.DARKNESS => Smoke with { Size = (44, 76), StartColor = Color.Hex(Violet), EndColor = Color.Hex(0x2a1a3a) },
            ChainAttribute.LIGHT => Sparks with { StartColor = Color.Hex(0xfff3a0) },
            _ => Sparks,
        };
        // Count replaces the style's own Burst, and speed is the upper limit: 350 gives 175 to
        // 350.
        fx.Emit(stuff with { Burst = count, Speed = (speed / 2, speed) });
    }
}
