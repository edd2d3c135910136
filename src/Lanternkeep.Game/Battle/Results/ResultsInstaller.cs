/*
 * Registers each end-of-level popup under a name from PopUpNames, in one chain that returns the
 * service collection. PopUpLevelClear, for one, shows the next-level popup by the name paired with
 * it here.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Battle;

/// <summary>The popups that end a level.</summary>
public static class ResultsInstaller
{
    public static IServiceCollection AddResultPopUps(this IServiceCollection services) => services
        .AddPopUp<PopUpVictory>(PopUpNames.BattleWin)
        .AddPopUp<PopUpLose>(PopUpNames.Lose)
        .AddPopUp<PopUpLevelClear>(PopUpNames.LevelClear)
        .AddPopUp<PopUpLevelFail>(PopUpNames.LevelFail)
        .AddPopUp<PopUpLevelExit>(PopUpNames.LevelExit)
        .AddPopUp<PopUpLevelStartAfterSuccess>(PopUpNames.LevelStartAfterSuccess)
        .AddPopUp<PopUpLevel10RewardSkill>(PopUpNames.Level10RewardSkill);
}
