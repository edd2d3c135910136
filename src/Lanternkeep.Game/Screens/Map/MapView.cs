/*
 * Fits the world map into the lobby's views: Build puts a UIMap on a child object, and the view
 * passes showing, hiding and mode changes on to it.
 */
using Lanternkeep.Game.Lobby;

namespace Lanternkeep.Game.Screens;

/// <summary>The lobby's main view of the world map.</summary>
public sealed class MapView(SceneObject host, UIMap uiMap) : LobbyViewBase(host)
{
    private LobbyManager.EMapViewMode _currentMode;

    /// <summary>Builds the view, hidden.</summary>
    public static MapView Build(Scene scene)
    {
        var host = scene.Root.Child("MapView", active: false).Stretch();
        var screen = host.Child("Map").Stretch();
        screen.Add<BackButtonTarget>();
        return host.Add<MapView>(screen.Add<UIMap>());
    }

    public override void ChangeMode(LobbyManager.EMapViewMode mode)
    {
        if (mode == _currentMode)
            return;

        _currentMode = mode;
        // Stage buttons are numbered from 1, so 0 matches none and keeps the stage already chosen.
        uiMap.ChangeView(mode, stage: 0);
    }

    public override void Show()
    {
        base.Show();
        uiMap.Show();
    }

    public override void Hide()
    {
        uiMap.Hide();
        base.Hide();
    }
}
