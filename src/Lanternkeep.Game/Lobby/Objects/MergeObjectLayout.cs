/*
 * Builds the scene objects behind each kind of merge object. Frame nests the scaled art below the
 * host, a builder adds its pictures below Body, and the matching component comes last, with a view
 * over those parts. Sizes inside the frame are in art pixels, which ArtScale turns into world
 * units.
 */
namespace Lanternkeep.Game.Lobby;

/// <summary>The five templates of merge objects.</summary>
internal static class MergeObjectLayout
{
    /// <summary>World units for each art pixel, at which an object's picture just fills its tile.</summary>
    private const float ArtScale = 1 / 65f;

    private const float IconSide = 192;

    public static MergeObjectTemplateDict Templates() => new()
    {
        [MergeObjectTemplateType.General] = Plain<MergeObject>,
        [MergeObjectTemplateType.Chest] = Plain<MergeObjectChest>,
        [MergeObjectTemplateType.Loot_Bubble] = LootBubble,
        [MergeObjectTemplateType.SkillCard] = SkillCard,
        [MergeObjectTemplateType.DimensionBox] = DimensionBox,
    };

    /// <summary>A gauge with the time left written on it.</summary>
    public static DimensionCountdown Countdown(SceneObject parent)
    {
        // The track measures 202 by 50 and the bar 194 by 42, which leaves a margin of 4 all
        // round. The bar is pivoted at its left end, so that end stays put as DimensionCountdown
        // cuts the width: 1800 seconds left give 97.
        var track = parent.Picture("ui/gauge_track").Sized(DimensionCountdown.GaugeWidth + 8, 50).Host;
        var bar = track.Picture("ui/gauge_fill").Pivoted(Anchor.Left).At(Anchor.Left, 4, 0).Sized(DimensionCountdown.GaugeWidth, 42);
        bar.Color = Color.Hex(0xc27bff);
        return track.Add<DimensionCountdown>(track.Label("", Lettering.Outlined(40)), bar.Host);
    }

    private static MergeObject Plain<T>(SceneObject host) where T : MergeObject
    {
        var (hand, body) = Frame(host);
        return host.Add<T>(new MergeObjectView(hand, body, Icon(body, IconSide)));
    }

    private static MergeObject SkillCard(SceneObject host)
    {
        var (hand, body) = Frame(host);
        var view = new MergeObjectView(hand, body, Icon(body, IconSide));
        var badge = body.Picture("ui/badge").At(52, -52).Sized(72).Host;
        return host.Add<MergeObjectSkillCard>(view, badge.Label("", Lettering.Outlined(46)));
    }

    private static MergeObject DimensionBox(SceneObject host)
    {
        var (hand, body) = Frame(host);
        body.Picture($"merge/{ObjectIds.DimensionBox}").At(0, 10).Sized(IconSide);
        var view = new MergeObjectView(hand, body, Icon(body, 116).At(0, 14));
        return host.Add<MergeObjectDimensionBox>(view, Countdown(body).At(0, -70).Scaled(0.88f));
    }

    private static MergeObject LootBubble(SceneObject host)
    {
        var (hand, body) = Frame(host);
        var drift = body.Child("Drift");
        var icon = Icon(drift, 136);
        var skin = drift.Picture("merge/bubble").Sized(216).Host;
        var collider = skin.Add<Collider>();
        (collider.Tag, collider.IsRound) = (TouchTags.MergeObject, true);

        // Keeps a press from also reaching a building behind the bubble.
        var cover = skin.Add<PointerTarget>();
        (cover.Layer, cover.IsRound) = (TouchTags.MergeObject, true);

        // Picked once for each bubble built, so that bubbles do not all bob in step.
        var phase = App.DecorRandom.Value;
        skin.Add<Animator>().With(new AnimationClip("Float", 3.2f, loops: true, pose: t =>
        {
            // Swells twice for each rise and fall, by at most 3%: at t + phase = 0.125 the scale
            // is 1.03 by 0.97, and at 0.25 it is back to 1 by 1 while the offset peaks at 10.
            var swell = 0.03f * float.SinPi(4 * (t + phase));
            drift.At(0, 10 * float.SinPi(2 * (t + phase))).Scale = new Vector2(1 + swell, 1 - swell);
        })).Play();
        return host.Add<MergeObjectLootBubble>(new MergeObjectView(hand, body, icon, skin));
    }

    private static (SceneObject Hand, SceneObject Body) Frame(SceneObject host)
    {
        // Tweens scale the host and curve animations overwrite the scale of Body, so ArtScale sits
        // on a node of its own between them that neither changes.
        var hand = host.Child("Art").Scaled(ArtScale).Child("Hand");
        return (hand, hand.Child("Body"));
    }

    private static Image Icon(SceneObject parent, float side) => parent.Picture().Sized(side);
}
