using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Core;

public static class PopUpServices
{
    /// <summary>Registers a popup under the name that <see cref="PopUpManager"/> opens it by.</summary>
    public static IServiceCollection AddPopUp<T>(this IServiceCollection services, string name) where T : PopUp =>
        services.AddKeyedSingleton<ObjectTemplate>(name, host => host.Add<T>());
}
