/*
 * Registers the battle's services with the container under two lifetimes. The singletons outlive a
 * battle, so the connector can bring the chosen level in and carry the result out. The scoped
 * services are shared within one battle and made anew for the next, which gives it fresh turn
 * flags, bullet counts and combo. AddBattle is the entry point and calls the private groups below
 * along with the registrations for skill effects and result popups.
 */
using Lanternkeep.Game.Tutorial;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Battle;

/// <summary>Binds the battle: the bridge for the whole run, and everything else once for each battle.</summary>
public static class GameSceneInstaller
{
    public static IServiceCollection AddBattle(this IServiceCollection services)
    {
        services.AddSingleton<GameLobbySceneConnector>();
        services.AddSingleton<EnemySpriteAtlasInstaller>();
        services.AddSingleton<GameSceneSpriteAtlasInstaller>();
        services.AddScene<GameScene>(SceneNames.Game);
        services.AddScoped<GameSceneLayout>();
        services.AddScoped<GameEffectManager>();
        services.AddBoard();
        services.AddFlow();
        services.AddSkillEffects();
        services.AddFighters();
        services.AddSkills();
        services.AddResultPopUps();
        services.AddSceneComponent<UIIngameTutorialMain>();
        return services;
    }

    /// <summary>
    /// BoardLayout is built by a factory because it takes only the Board canvas, which has to come
    /// from the same scope's GameSceneLayout.
    /// </summary>
    private static void AddBoard(this IServiceCollection services) => services
        .AddScoped(scope => new BoardLayout(scope.GetRequiredService<GameSceneLayout>().Board))
        .AddSceneComponent<BoardManager>()
        .AddScoped<BlockFactory>()
        .AddScoped<TouchLineDrawer>()
        .AddScoped<BlockMatchingContoller>()
        .AddScoped<ShuffleAndHintChecker>();

    private static void AddFighters(this IServiceCollection services) => services
        .AddScoped<EnemyFactory>()
        .AddScoped<EnemyManager>()
        .AddSceneComponent<UIBattleHero>()
        .AddSceneComponent<HeroCharacter>();

    private static void AddSkills(this IServiceCollection services) => services
        .AddScoped<UIBattleSkillManager>()
        .AddSceneComponent<ToolTipSkillDescript>()
        .AddScoped<SkillAttackDataFactory>()
        .AddScoped<MonsterSkillAttackDataFactory>()
        .AddScoped<GameSceneHeroSkillManager>()
        .AddScoped<GameSceneMonsterSkillManager>();

    /// <summary>
    /// GameManager, TurnManager and BulletLauncher have to share a scope: a turn waits on the count
    /// of the very launcher that fired its bullets.
    /// </summary>
    private static void AddFlow(this IServiceCollection services) => services
        .AddSceneComponent<GameManager>()
        .AddScoped<TurnManager>()
        .AddScoped<BulletLauncher>()
        .AddScoped<LootDropper>()
        .AddScoped<GameSceneCommonViewModel>()
        .AddSceneComponent<UIIngameTop>()
        .AddSceneComponent<UIIngameTopLootInfo>()
        .AddPopUp<PopUpNextBattlePhaseAlert>(PopUpNames.NextBattlePhaseAlert);
}
