/*
 * Pairs each listed figure with its name key, its icon and a function that reads it from a hero's
 * spec. HeroPopUpLayout builds a row for each entry of All, and the popups fill the rows through
 * ValueOf for one spec or GainOf for two.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>One of the figures that the hero's popups list.</summary>
public sealed record HeroStat(string NameKey, string Icon, Func<SpecHeroGeneral, float> Read, bool IsPercent = false)
{
    /// <summary>
    /// This is also the order of the rows from top to bottom. A new entry adds a row, but the
    /// popup's window has a fixed height and does not grow with it.
    /// </summary>
    public static readonly IReadOnlyList<HeroStat> All =
    [
        new(TextKeys.HeroHealth, "ui/icon_heart", hero => hero.hp),
        new(TextKeys.HeroShield, "fx/barrier", hero => hero.shield),
        new(TextKeys.HeroDefence, "ui/icon_shield", hero => hero.dp),
        new(TextKeys.Population, "ui/icon_population", hero => hero.population),
        new(TextKeys.ChainAccuracy, "ui/icon_sword", hero => hero.blockAttackAccuracyRate, IsPercent: true),
        new(TextKeys.SkillAccuracy, "ui/icon_target", hero => hero.skillAttackAccuracyRate, IsPercent: true),
    ];

    /// <summary>
    /// The pattern "is var value" matches whatever comes and just names the shortened number, so
    /// IsPercent alone decides whether the percent text is put around it.
    /// </summary>
    public string ValueOf(SpecHeroGeneral hero) =>
        Read(hero).ToShortDecimalString() is var value && IsPercent ? Texts.Format(TextKeys.Percent, value) : value;

    // In decimal, 96.3 less 96.1 is 0.2 and not 0.20000458.
    public string GainOf(SpecHeroGeneral before, SpecHeroGeneral after) =>
        Texts.Format(TextKeys.ValueAndGain, ValueOf(after), ((float)((decimal)Read(after) - (decimal)Read(before))).ToShortDecimalString());
}
