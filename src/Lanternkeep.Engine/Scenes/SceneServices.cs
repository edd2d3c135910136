using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Engine;

public static class SceneServices
{
    public static IServiceCollection AddScene<TBuilder>(this IServiceCollection services, string name)
        where TBuilder : class, ISceneBuilder => services.AddKeyedScoped<ISceneBuilder, TBuilder>(name);

    /// <summary>Lets constructors ask for the scene's one component of a type. Ask for a Lazy of it if it is built later.</summary>
    public static IServiceCollection AddSceneComponent<T>(this IServiceCollection services) where T : Component =>
        services.AddScoped(provider => provider.GetRequiredService<Scene>().Find<T>()
            ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name} yet."));
}
