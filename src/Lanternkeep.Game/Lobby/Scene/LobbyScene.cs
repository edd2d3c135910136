using Lanternkeep.Game.Screens;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Lobby;

/// <summary>Builds the lobby: the town's world, then the layers that lie over it, then the managers that start it all.</summary>
public sealed class LobbyScene(LocalizingStringManager strings, SpecDataManager design) : ISceneBuilder
{
    /// <summary>Over the bottom menu, whose place it takes, and under the menu screens.</summary>
    private const int ToolTipLayer = SortingLayers.Screens - 1;

    public void Build(Scene scene)
    {
        strings.Init(design.SpecData.specLocalizations);

        var town = BuildTownView(scene, out var camera);
        var world = scene.AddWorld("Town", camera, SortingLayers.World);
        TownLayout.BuildGround(world);
        var tileMap = TownLayout.BuildTileMap(world);
        var buildings = Layer(world, "Buildings", TownOrder.Buildings);
        Layer(world, "MergeObjects", TownOrder.Objects).Add<MergeObjectContainer>();
        Layer(world, "Effects", TownOrder.Effects).Add<MergeBoardEffectManager>();
        var views = new LobbyViewDict { [LobbyManager.EMainView.Town] = town, [LobbyManager.EMainView.Map] = MapView.Build(scene) };

        // The interface, back to front.
        MergeObjectToolTipLayout.Build(scene.AddCanvas("TownHud", ToolTipLayer));
        var alert = scene.AddCanvas("Alerts", SortingLayers.Overlay).Child("Alert").Add<ToolTipLobbyAlert>();
        BuildingsInstaller.BuildTown(scene, buildings);
        var menus = new LobbyInterfaceLayout(scene, alert);
        var tutorial = scene.AddCanvas("Tutorial", SortingLayers.Tutorial, active: false).Add<UILobbyTutorialMain>(world, menus);
        var blocker = scene.AddCanvas("Transition", SortingLayers.Transition).Child("Blocker").Stretch().Add<ViewTransitionBlocker>();

        // In this order, so that the bubbles include whatever the restored board had no room for.
        var managers = scene.Root.Child("Managers");
        var worldManager = managers.Add<LobbyWorldManager>(tileMap);
        var lobby = managers.Add<LobbyManager>(views, blocker, menus.BottomMenu, tutorial);
        var cheats = scene.AddCanvas("Cheats", SortingLayers.Screens);
        CheatWindowLayout.Build(cheats, worldManager, lobby, App.Get<LobbyMergeMatchingManager>());
    }

    private static LobbyViewBase BuildTownView(Scene scene, out Camera camera)
    {
        var view = scene.Root.Child("TownView").At(TownLayout.CameraStart.X, TownLayout.CameraStart.Y);
        camera = view.Add<Camera>();
        view.Add<CameraTouchZoom>(camera);

        // With a mouse the ground should stick to the pointer.
        var drag = view.Add<CameraTouchDrag>(camera, TownLayout.Ground);
        (drag.Speed, drag.MoveSpeed, drag.Slack) = (1, 36, 10);
        return view.Add<LobbyViewBase>();
    }

    private static SceneObject Layer(SceneObject world, string name, int order)
    {
        var layer = world.Child(name);
        layer.SortingOrder = order;
        return layer;
    }
}
