/*
 * Registers SkillGachaRules as one shared instance and ties each skill pop-up type to the name it
 * is shown by.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Screens;

public static class SkillScreensInstaller
{
    public static IServiceCollection AddSkillScreens(this IServiceCollection services) => services
        .AddSingleton<SkillGachaRules>()
        .AddPopUp<PopUpSkillInfo>(PopUpNames.SkillInfo)
        .AddPopUp<PopUpSkillLevelUpResult>(PopUpNames.SkillLevelUpResult)
        .AddPopUp<PopUpSkillCardOpen>(PopUpNames.SkillCardOpen);
}
