/*
 * Maps each effect name to a stock and a function that builds the effect on a host;
 * GameEffectManager.GetEffect looks the name up and passes both to its pool.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>The battle's effect templates, each with the stock that its first use makes: enough for a busy turn.</summary>
public static class GameEffetTemplateInstaller
{
    /// <summary>
    /// Starts with the entries from Flashes; an entry below replaces one of the same name. The
    /// effect a template returns must fit the type that callers ask GetEffect for, because it is
    /// cast to that type.
    /// </summary>
    public static readonly Dictionary<string, (int Stock, ObjectTemplate Template)> Templates = new(SkillEffetTemplateInstaller.Flashes())
    {
        [EffectNames.BlockBullet] = (40, host => host.Add<BlockBullet>()),
        [EffectNames.BlockLine] = (34, host => host.Add<BlockLine>()),
        [EffectNames.BlockBurst] = (40, BoardEffectLayouts.BlockBurst),
        [EffectNames.BombBurst] = (8, BoardEffectLayouts.BombBurst),
        [EffectNames.BombSpark] = (32, BoardEffectLayouts.BombSpark),
        [EffectNames.ManaMote] = (80, BoardEffectLayouts.ManaMote),
        [EffectNames.EnemyHit] = (60, BoardEffectLayouts.EnemyHit),
        [EffectNames.LootItem] = (32, host => host.Add<LootItem>()),
        [EffectNames.IconBuff] = (48, host => host.Add<IconBuff>()),
        [EffectNames.TextGrey] = (60, host => host.Add<UITextUp>(Color.Hex(0xd8d2e6), 48f)),
        [EffectNames.TextYellow] = (48, host => host.Add<UITextUp>(Palette.Gold, 62f)),
        [EffectNames.TextRed] = (60, host => host.Add<UITextUp>(Palette.Red, 68f)),
    };
}
