using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.MapTool;

/// <summary>Binds the two developer scenes and their link to the spreadsheet.</summary>
public static class MapToolInstaller
{
    public static IServiceCollection AddMapTool(this IServiceCollection services) => services
        .AddSingleton<GoogleSheetServerManager>()
        .AddScene<MapToolScene>(MapToolScene.Name)
        .AddScene<TestLevelsScene>(TestLevelsScene.Name)
        .AddSceneComponent<MapToolMain>();
}
