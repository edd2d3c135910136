/*
 * Switches the lobby between town and map and keeps its own face in step. A tap only asks
 * LobbyManager for a view; the faces change when the manager reports back through
 * OnMainViewChanged, which then tells the listeners, among them UIBottomMenu. Init has to run
 * before any of this works.
 */
using Lanternkeep.Game.Lobby;
using static Lanternkeep.Game.Lobby.LobbyManager;

namespace Lanternkeep.Game.Screens;

/// <summary>Leads between the town and the map, showing whichever of its three faces fits the main view.</summary>
public sealed class UIBtnLobbyMainViewChanger(
    SceneObject host, Button btnMain, Button btnGoTown, Button btnGoBackToMap, ClickHint hint)
    : UIBtnLobbyMapMenu(host, btnMain, hint)
{
    /// <summary>
    /// The last target that had a face, repeated to listeners when a view has none.
    /// </summary>
    private EViewTarget _currentButtonTarget;
    private Action<EViewTarget>? _onModeChanged;

    /// <summary>Where the button leads next.</summary>
    public enum EViewTarget
    {
        Town,
        Map,
        BackToMap,
    }

    public void AddViewTargetChangeListener(Action<EViewTarget> listener) => _onModeChanged += listener;

    public override void Init()
    {
        base.Init();
        btnGoTown.Clicked += () => LobbyManager.Instance.TrainsitionMainView(EMainView.Town, EMapViewMode.None);
        btnGoBackToMap.Clicked += ShowWorldMap;
        LobbyManager.Instance.AddMainViewChangeListener(OnMainViewChanged);
        ShowFace(EViewTarget.Map);
    }

    /// <summary>
    /// Leaves out the base call, which would open a menu screen. Only this face runs the tutorial
    /// callback; the other two go straight to LobbyManager.
    /// </summary>
    public override void OnClick()
    {
        ShowWorldMap();
        OnClicked?.Invoke();
    }

    private static void ShowWorldMap() => LobbyManager.Instance.TrainsitionMainView(EMainView.Map, EMapViewMode.Full);

    private void OnMainViewChanged(EMainView view, EMapViewMode mode)
    {
        // The target is where a tap leads, not what is on show: the town yields Map, the full map
        // yields Town, a single stage yields BackToMap.
        EViewTarget? target = (view, mode) switch
        {
            (EMainView.Town, _) => EViewTarget.Map,
            (_, EMapViewMode.Full) => EViewTarget.Town,
            (_, EMapViewMode.Stage) => EViewTarget.BackToMap,
            _ => null,
        };
        ShowFace(target);
        _currentButtonTarget = target ?? _currentButtonTarget;
        _onModeChanged?.Invoke(_currentButtonTarget);
    }

    /// <summary>
    /// Null matches no face, so all three are hidden.
    /// </summary>
    private void ShowFace(EViewTarget? target)
    {
        BtnMain.Host.SetActive(target == EViewTarget.Map);
        btnGoTown.Host.SetActive(target == EViewTarget.Town);
        btnGoBackToMap.Host.SetActive(target == EViewTarget.BackToMap);
    }
}
