/*
 * Prepares the lobby on its first frame and afterwards keeps track of the main view and its mode.
 * The start settles a due level-up, floats the saved loot, shows the town alone, and then brings
 * in the menu and the tutorial. TrainsitionMainView changes the mode of the shown view directly;
 * for another view it has the blocker close, swaps the views in OpenView and lets the blocker open
 * again. Listeners are told of either change.
 */
using Lanternkeep.Game.Screens;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Lobby;

/// <summary>Runs the start of each visit to the lobby and switches between its main views.</summary>
public sealed class LobbyManager(
    SceneObject host,
    LobbyViewDict views,
    ViewTransitionBlocker viewTransitionBlocker,
    UIBottomMenu uiBottomMenu,
    UILobbyTutorialMain tutorial,
    UserHeroDataContainer hero,
    UserLobbyWorldDataContainer world,
    SpecHeroGeneralDataContainer heroSpecs,
    MergeObjectFactory factory,
    LobbyMergeMatchingManager matching,
    MergeBoardEffectManager effects,
    SoundManager sound) : Singleton<LobbyManager>(host)
{
    private const int CheatExperience = 10;

    /// <summary>
    /// The view that is really shown. During a fade it is still the old one, while CurrentView
    /// already names the target.
    /// </summary>
    private LobbyViewBase _currentView = views[EMainView.Town];
    /// <summary>
    /// Filled by the first check and kept through its recursion, so that several level-ups in a row
    /// can be shown as one step from the first spec.
    /// </summary>
    private SpecHeroGeneral? _beforeLevelUpHeroSpecData;
    private Action<EMainView, EMapViewMode>? _onMainViewChanged;

    public enum EMainView
    {
        Town,
        Map,
    }

    public enum EMapViewMode
    {
        None,
        Full,
        Stage,
    }

    public EMainView CurrentView { get; private set; }

    public EMapViewMode CurrentViewMode { get; private set; }

    /// <summary>Changes the mode of the shown view at once, or fades over to another view.</summary>
    public void TrainsitionMainView(EMainView target, EMapViewMode mode)
    {
        // Asking for the present view and mode does nothing, and nor does a view missing from the
        // dictionary, so neither reaches the listeners.
        if ((target, mode) == (CurrentView, CurrentViewMode) || !views.TryGetValue(target, out var next))
            return;

        // Compared before CurrentView is overwritten; one line later it would be true every time.
        var isSameView = target == CurrentView;
        (CurrentView, CurrentViewMode) = (target, mode);
        if (isSameView)
            _currentView.ChangeMode(mode);
        else
            viewTransitionBlocker.StartClose(() => OpenView(next));
        // Listeners are called without waiting for a fade to end, so the new view may not be open
        // yet.
        _onMainViewChanged?.Invoke(target, mode);
    }

    public void AddMainViewChangeListener(Action<EMainView, EMapViewMode> listener) => _onMainViewChanged += listener;

    public void InitBottomMenu() => uiBottomMenu.Init();

    public void HideBottomMenu() => uiBottomMenu.Hide();

    public void ShowBottomMenu() => uiBottomMenu.Show();

    /// <summary>
    /// Searches the whole scene on each call and returns null if nothing matches. Where a type
    /// stands twice, as the towers do, the first one found is returned.
    /// </summary>
    public Building? GetBuildingByType(BuildingType type) =>
        Host.Scene.Root.GetAll<Building>().FirstOrDefault(building => building.IsThisBuilding(type));

    public void CheatHeroAddExp() => hero.AddCurrentHeroEXP(CheatExperience);

    public void CheatCheckHeroLevelUp() => CheckHeroLevelUp();

    protected override void OnFirstFrame()
    {
        sound.PlayBGM(E_BGM.BGM_Lobby);
        CheckHeroLevelUp();
        CheckLoots();
        // The other views are hidden before the town is shown, so that two never start out active
        // together.
        foreach (var view in views.Values.Where(view => view != _currentView))
            view.Hide();
        _currentView.Show();
        InitBottomMenu();
        tutorial.StartWhatIsDue();
    }

    private void OpenView(LobbyViewBase next)
    {
        _currentView.Hide();
        _currentView = next;
        next.Show();
        // Reads the mode now instead of when the fade began, so a mode set during the fade is the
        // one that counts.
        next.ChangeMode(CurrentViewMode);
        viewTransitionBlocker.StartOpen(() => { });
    }

    private void CheckHeroLevelUp()
    {
        var current = heroSpecs.GetHeroSpecByheroId(hero.CurrentCurrentHeroID);
        _beforeLevelUpHeroSpecData ??= current;
        // What remains once the need is met: 130 experience against a need of 100 leaves 30 for
        // the next level, and exactly 100 leaves 0, which still levels up. Below zero the hero
        // stays as it is.
        var spare = hero.GetCurrentHeroExp() - current.GrowthExperiencePointNeed;
        if (current.GrowthPossible != 1 || spare < 0)
            return;

        var next = heroSpecs.GetHeroSpecByheroId(current.Result);
        hero.LevelUp(current.Result);
        // The experience is emptied and only the spare put back, so the amount just used up does
        // not count towards the next level.
        hero.ClearExp();
        hero.AddCurrentHeroEXP(spare);
        if (spare > next.GrowthExperiencePointNeed)
            CheckHeroLevelUp();
        else
            PopUpManager.Show<PopUpHeroLevelUp>(PopUpNames.HeroLevelUp).SetData(_beforeLevelUpHeroSpecData, next);
    }

    /// <summary>Floats every saved bundle. Loot fresh from a battle has no position yet, and finds one among the others.</summary>
    private void CheckLoots()
    {
        // False sorts before true, so bundles with a saved position float first and PlaceForBubble
        // can find room around them. Zero can stand for no position because it lies off the
        // ground, which begins at x 12.5.
        foreach (var bundle in world.LootsInPlay.OrderBy(bundle => bundle.posLobby == Vector3.Zero))
        {
            // A saved position is clamped to where the camera can bring it into view: an x of 10
            // becomes 14.5.
            var position = bundle.posLobby == Vector3.Zero
                ? matching.PlaceForBubble(TownLayout.DefaultBubbleSpot)
                : TownLayout.WithinReach(bundle.posLobby.AsVector2());
            factory.CreateBubble().Float(bundle, position);
            effects.PlayMergeEffect(position);
        }
    }
}
