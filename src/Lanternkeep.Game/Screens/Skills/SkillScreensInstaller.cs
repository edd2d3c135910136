using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Screens;

public static class SkillScreensInstaller
{
    public static IServiceCollection AddSkillScreens(this IServiceCollection services) => services
        .AddSingleton<SkillGachaRules>();
}
