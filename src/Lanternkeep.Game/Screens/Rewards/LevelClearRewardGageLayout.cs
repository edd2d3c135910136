/*
 * Builds the level gauge: a track from 0 to the last reward level, a tick at each level between,
 * and a milestone at each of the two rewards. The constructor makes it all and keeps one emitter
 * per reward type. UILevelClearRewardGage then moves Gauge to the player's level and calls
 * Celebrate when a reward is due.
 */
using Lanternkeep.Game.Battle;
using static Lanternkeep.Game.Screens.UILevelClearRewardGage;

namespace Lanternkeep.Game.Screens;

internal sealed class LevelClearRewardGageLayout
{
    private const float TrackWidth = 720;

    /// <summary>
    /// Holds entries for Energy and Spell only; Celebrate throws on a type without one.
    /// </summary>
    private readonly Dictionary<Level10RewardType, ParticleEmitter> _milestones = [];

    public LevelClearRewardGageLayout(SceneObject host)
    {
        host.Sized(920, 230).Panel().Stretch();
        host.Label(Texts.Get(TextKeys.MilestoneHint), Lettering.Body(34).OneLine()).Sized(820, 48).At(Anchor.Top, 0, -46);

        var track = host.Gauge(Palette.Gold).Sized(TrackWidth, 48).At(-36, -14);
        (track.MaxValue, track.Value) = (TargetSpellRewardLevel, 0);
        Gauge = track.Host.Add<UISliderSmooth>();
        Gauge.TweenDuration = 0.5f;
        // Ticks stand at levels 1 to 9, since the two ends of the track need none.
        for (var level = 1; level < TargetSpellRewardLevel; level++)
            track.Host.Fill(Palette.Ink.WithAlpha(0.6f)).At(Anchor.Left, PlaceOf(level), 0).Sized(4, 38);

        _milestones[Level10RewardType.Energy] = Milestone(track.Host, TargetEnergyRewardLevel, "ui/icon_energy_time");
        _milestones[Level10RewardType.Spell] = Milestone(track.Host, TargetSpellRewardLevel, "skills/card_back");
    }

    public UISliderSmooth Gauge { get; }

    public void Celebrate(Level10RewardType type)
    {
        _milestones[type].Play();
        _milestones[type].Host.Parent?.Punch(0.5f, 0.7f);
    }

    /// <summary>
    /// The distance from the track's left end. Level 5 of 10 gives 720 * 5 / 10 = 360, the middle.
    /// The float width comes first, so the division keeps its fraction.
    /// </summary>
    private static float PlaceOf(int level) => TrackWidth * level / TargetSpellRewardLevel;

    private static ParticleEmitter Milestone(SceneObject track, int level, string icon)
    {
        var milestone = track.Child("Milestone").At(Anchor.Left, PlaceOf(level), 0);
        milestone.Picture("ui/glow").Tinted(Palette.Gold).Sized(150);
        milestone.Picture(icon).Sized(100);
        milestone.Label(Texts.Format(TextKeys.MapLevelNumber, level), Lettering.Outlined(28).OneLine()).Sized(170, 38).At(0, -66);
        // Handed back unplayed, for Celebrate to start.
        return milestone.Sparkle();
    }
}
