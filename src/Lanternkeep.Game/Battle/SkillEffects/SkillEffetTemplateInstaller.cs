using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Battle;

/// <summary>The effects that the skill and monster tables may name, and the services that play them.</summary>
public static class SkillEffetTemplateInstaller
{
    /// <summary>How many of an effect its first use makes: one for every monster of a crowded phase, and to spare.</summary>
    public const int Stock = 12;

    public static readonly StringObjectTemplateDict Templates = new()
    {
        ["FXBlazingRed"] = Skill(ShotLooks.Fireball),
        ["FXMagicBolt"] = Skill(ShotLooks.MagicBolt),
        ["FXDart"] = Skill(ShotLooks.Darts),
        ["FXBoulder"] = Skill(ShotLooks.Boulder),
        ["FXSlash"] = Skill(StrikeLooks.Slash),
        ["FXScythe"] = Skill(StrikeLooks.Scythe),
        ["FXMeteor"] = Skill(StrikeLooks.Meteor),
        ["FXExplosion"] = Skill(StrikeLooks.Explosion),
        ["FXLightBeam"] = Skill(StrikeLooks.LightBeam),
        ["FXLightning"] = Skill(StrikeLooks.Lightning),
        ["FXFlamePillar"] = Skill(ElementLooks.FlamePillar),
        ["FXIceSpikes"] = Skill(ElementLooks.IceSpikes),
        ["FXBlizzard"] = Skill(ElementLooks.Blizzard),
        ["FXVines"] = Skill(ElementLooks.Vines),
        ["FXTornado"] = Skill(ElementLooks.Tornado),
        ["FXPoisonCloud"] = Skill(ElementLooks.PoisonCloud),
        ["FXVoid"] = Skill(HexLooks.Void),
        ["FXChains"] = Skill(HexLooks.Chains),
        ["FXDrain"] = Skill(HexLooks.Drain),
        ["FXCurse"] = Skill(HexLooks.Curse),
        ["FXHeal"] = Skill(BlessingLooks.Heal),
        ["FXCleanse"] = Skill(BlessingLooks.Cleanse),
        ["FXPowerUp"] = Skill(BlessingLooks.PowerUp),
        ["FXBarrier"] = Skill(BlessingLooks.Barrier),
    };

    public static IServiceCollection AddSkillEffects(this IServiceCollection services) => services
        .AddScoped<SkillEffectFactory>()
        .AddScoped<GameSceneHeroSkillEffectPlayer>()
        .AddScoped<GameSceneMonsterSkillEffectPlayer>();

    /// <summary>The muzzle and hit flash of every element, which are plain battle effects.</summary>
    public static IEnumerable<KeyValuePair<string, (int Stock, ObjectTemplate Template)>> Flashes()
    {
        foreach (var element in Enum.GetValues<ChainAttribute>().Except([ChainAttribute.Gray]))
        {
            yield return new(EffectNames.Muzzle(element), (Stock, Flash(FlashLooks.Muzzle, element)));
            yield return new(EffectNames.Hit(element), (Stock, Flash(FlashLooks.Hit, element)));
        }
    }

    // An effect may be hung on a monster, and must still show over the board.
    private static ObjectTemplate Skill(Action<EffectTimeline> look) =>
        host => host.OnLayer(SortingLayers.Effects).Add<SkillEffect>(Compose(host, look));

    private static ObjectTemplate Flash(Action<EffectTimeline, ChainAttribute> look, ChainAttribute element) => host =>
    {
        Compose(host, timeline => look(timeline, element));
        var flash = host.Add<GameEffect>();
        flash.Tint(GameSettingValues.Instance.GetSkillColor(element));
        return flash;
    };

    private static EffectTimeline Compose(SceneObject host, Action<EffectTimeline> look)
    {
        var timeline = host.Child("Look").Add<EffectTimeline>();
        look(timeline);
        host.Tinting(timeline.TintedParts);
        return timeline;
    }
}
