/*
 * Registers the services and popups of the buildings, then builds the town from its layout.
 * BuildTown needs the services of AddBuildings in the scene's scope, since it creates components
 * that ask for them.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Lobby;

public static class BuildingsInstaller
{
    public static IServiceCollection AddBuildings(this IServiceCollection services) => services
        .AddPopUp<PopUpBuildingUpgrade>(PopUpNames.BuildingUpgrade)
        .AddPopUp<PopUpBuildingInfo>(PopUpNames.BuildingInfo)
        .AddScoped<BuildingServices>()
        .AddScoped<UpgradeRule>()
        .AddScoped<TowerAdvertisement>()
        .AddSceneComponent<ToolTipBuildingUpgradeAndInfo>();

    /// <summary>Puts every building on its plot, and their menu over the town.</summary>
    internal static void BuildTown(Scene scene, SceneObject layer)
    {
        var ground = TownLayout.Ground;
        // Made before the menu, which takes it as an argument, and hidden at first.
        var blocker = layer.Child("MenuBlocker").At(ground.Center.X, ground.Center.Y).Sized(ground.Width, ground.Height).Hidden();
        var menu = scene.AddCanvas("BuildingMenu", SortingLayers.Effects).Child("Menu").Add<ToolTipBuildingUpgradeAndInfo>(blocker);
        blocker.Add<BuildingToolTipBlocker>();
        // A press away from the buildings is noticed by the merge engine, so the menu closes
        // through its event.
        scene.Services.GetRequiredService<LobbyMergeEngine>().PressedOffBuildings += menu.HideToolTip;

        foreach (var site in TownLayout.BuildingSites)
            layer.Child("Building").At(site.Foot.X, site.Foot.Y).Scaled(TownLayout.UnitsPerPixel).Add<Building>(site);
    }
}
