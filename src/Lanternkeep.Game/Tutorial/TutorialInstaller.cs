/*
 * Registers TutorialState as a singleton, so whoever resolves it from one provider shares its
 * progress.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Tutorial;

public static class TutorialInstaller
{
    public static IServiceCollection AddTutorial(this IServiceCollection services) => services.AddSingleton<TutorialState>();
}
