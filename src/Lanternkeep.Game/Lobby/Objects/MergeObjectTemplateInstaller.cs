using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Lobby;

/// <summary>Binds the merge objects' templates, pool and factory for one visit to the lobby.</summary>
public static class MergeObjectTemplateInstaller
{
    public static IServiceCollection AddMergeObjects(this IServiceCollection services) => services
        .AddScoped(_ => MergeObjectLayout.Templates())
        .AddScoped<MergeObjectPool>()
        .AddScoped<MergeObjectFactory>()
        .AddScoped<MergeObjectServices>()
        .AddSceneComponent<MergeObjectContainer>();

    public static bool Valid(MergeObjectTemplateDict templates) => ProjectValid.Valid(templates.Values);
}
