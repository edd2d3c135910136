/*
 * Registers the mixer, both clip lists and SoundManager as singletons, so all sound goes through
 * one shared set.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Core;

public static class SoundInstaller
{
    public static IServiceCollection AddSound(this IServiceCollection services) => services
        .AddSingleton<Mixer>()
        .AddSingleton<BGMList>()
        .AddSingleton<SFXList>()
        .AddSingleton<SoundManager>();
}
