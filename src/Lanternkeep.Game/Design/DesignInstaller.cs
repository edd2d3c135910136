/*
 * Registers the design data and its table containers for injection. The containers draw on the one
 * SpecDataManager, whose constructor reads the packed file, so a missing or damaged file throws
 * when the manager is first resolved. A new container must be added here before it can be
 * injected.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Design;

/// <summary>Binds the design data and the container of each table.</summary>
public static class DesignInstaller
{
    /// <summary>
    /// Singletons are shared for the whole run, whereas the two effect containers at the end are
    /// scoped: each scope builds its own, and a singleton should not take one in its constructor.
    /// </summary>
    public static IServiceCollection AddDesignTables(this IServiceCollection services) => services
        .AddSingleton<SpecDataManager>()
        .AddSingleton<SpecLevelDataContainer>()
        .AddSingleton<SpecHeroChainDataContainer>()
        .AddSingleton<SpecHeroGeneralDataContainer>()
        .AddSingleton<SpecMonsterChainDataContainer>()
        .AddSingleton<SpecMonsterGeneralDataContainer>()
        .AddSingleton<SpecObjectGeneralDataContainer>()
        .AddSingleton<SpecObjectChainDataContainer>()
        .AddSingleton<SpecObjectMergableDataContainer>()
        .AddSingleton<SpecObjectUpgradableDataContainer>()
        .AddSingleton<SpecChestDataContainer>()
        .AddSingleton<SpecHeroSkillChainDataContainer>()
        .AddSingleton<SpecHeroSkillFunctionDataContainer>()
        .AddSingleton<SpecHeroSkillGeneralDataContainer>()
        .AddSingleton<SpecMonsterSkillChainDataContainer>()
        .AddSingleton<SpecMonsterSkillFunctionDataContainer>()
        .AddSingleton<SpecMonsterSkillGeneralDataContainer>()
        .AddSingleton<SpecShopDataContainer>()
        .AddSingleton<SpecSkillGachaDataContainer>()
        .AddSingleton<SpecSkillGachaStoreContainer>()
        .AddSingleton<SpecOptionContainer>()
        .AddScoped<SpecHeroSkillEffectDataContainer>()
        .AddScoped<SpecMonsterSkillEffectDataContainer>();
}
