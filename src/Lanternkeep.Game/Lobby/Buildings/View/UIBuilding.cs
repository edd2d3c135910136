/*
 * Turns presses on a town building into calls on its Building, and shows the state that results. A
 * click on the building opens the shared menu, whose buttons call back into OnUpgradeButton and
 * OnInfoButton; the collect and advertisement buttons are wired in OnCreated. Products wait as
 * object ids in a queue, which the collect button takes from one at a time, and the icon is
 * refreshed after each change. SetData has to run again when the level changes, as UpgradeComplete
 * does.
 */
using System.Globalization;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Lobby;

/// <summary>What the player sees of a building and can press: its picture, its level and the sign of what it has ready.</summary>
public sealed class UIBuilding(
    SceneObject host,
    Building building,
    ToolTipBuildingUpgradeAndInfo menu,
    LobbyTileManager tiles,
    ToolTipLobbyAlert alert,
    TowerAdvertisement advertisement,
    SoundManager sound) : PointerTarget(host)
{
    private const float InfoDelay = 1;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.1f;

    /// <summary>A pan ends on the building that it began on. This many pixels tell it from a click.</summary>
    private const float ClickSlack = 18;

    private readonly BuildingLayout _layout = new(host);
    /// <summary>
    /// Object ids ready to collect, oldest first. The collect button is shown only while this holds
    /// something.
    /// </summary>
    private readonly Queue<int> _queueCreatedTapObjectID = [];
    private Vector2 _pressedAt;

    public Building Building => building;

    public Button CollectButton => _layout.Collect;

    public Button WatchAdButton => _layout.WatchAd;

    /// <summary>The point that the building's menu hangs from.</summary>
    public SceneObject ToolTipAnchor => _layout.MenuAnchor;

    private int Level => building.General.ObjectLevel;

    /// <summary>
    /// During the merge tutorial the mine alone reacts to clicks. The advertisement button obeys
    /// this too, but collecting does not ask.
    /// </summary>
    private bool IsLockedByTutorial =>
        UILobbyTutorialMain.CurrentTutorialType == TutorialType.Merge && building.Data.buildingUniqueID != BuildingIds.Mine;

    /// <summary>Shows the building's present level.</summary>
    public void SetData()
    {
        _layout.ShowLook(BuildingLook.Of(building.General));
        _layout.Level.Text = Level.ToString(CultureInfo.InvariantCulture);
        RefreshTapIcon();
    }

    public void UpgradeComplete()
    {
        SetData();
        _layout.PlayUpgrade();
        sound.PlaySFX(E_SFX.Upgrade);
        this.After(InfoDelay, OnInfoButton);
    }

    public void ShowTapObjectAlertAndCreateTappableObject(int targetObjectID, bool isTutorial)
    {
        // Dropping what already waits makes the tutorial's object the next one collected.
        if (isTutorial)
            _queueCreatedTapObjectID.Clear();
        _queueCreatedTapObjectID.Enqueue(targetObjectID);
        RefreshTapIcon();
    }

    public void CheckAndShowTapWatchADReady() =>
        _layout.WatchAd.Host.SetActive(building.IsThisBuilding(BuildingType.Tower) && building.Data.GetRemainADRewardCount(Level) > 0);

    /// <summary>Uses up one of the day's advertisements and floats its gem.</summary>
    public void GiveRewardADObject()
    {
        building.Data.DecrementRemainADRewardCount(Level);
        building.ADRewardSpawnMergeObject(ObjectIds.Gem);
    }

    public void OnUpgradeButton() => building.OpenUpgrade();

    public void OnInfoButton() =>
        LobbyPopUpHelper.Show<PopUpBuildingInfo>(PopUpNames.BuildingInfo).SetData(building.General, building.Data, this);

    /// <summary>
    /// No upgrade data, or one whose result is 0, means that there is no further level.
    /// </summary>
    public bool IsMaxLevel() => building.Upgradable is null or { upgradeResult: 0 };

    public void Pulse() => _layout.Body.Sequence()
        .Append(_layout.Body.ScaleTo(PulseScale, PulseSeconds))
        .Append(_layout.Body.ScaleTo(1, PulseSeconds));

    protected override void OnCreated()
    {
        Layer = TouchTags.Building;
        _layout.Collect.Clicked += OnTapObjectObtainClick;
        _layout.WatchAd.Clicked += OnTapWatchAD;
    }

    protected override void OnPointerDown(Vector2 screen) => _pressedAt = screen;

    protected override void OnPointerClick(Vector2 screen)
    {
        // Measures from the press to the release, not the path between. A press at (100, 100)
        // released at (110, 115) is 18.03 pixels away and is ignored; exactly 18 still counts as a
        // click.
        if (IsLockedByTutorial || Vector2.Distance(screen, _pressedAt) > ClickSlack)
            return;

        sound.PlaySFX(E_SFX.Click);
        _layout.Body.Punch(0.05f, 0.3f);
        menu.ShowToolTip(this);
    }

    private void RefreshTapIcon()
    {
        // Peeking leaves the id queued until it is collected. On an empty queue oldest is 0, and
        // the icon for 0 is set on a button that has just been hidden.
        _layout.Collect.Host.SetActive(_queueCreatedTapObjectID.TryPeek(out var oldest));
        _layout.Product.Sprite = LobbySceneSpriteAtlasInstaller.IconOf(oldest);
    }

    private void OnTapObjectObtainClick()
    {
        // Checked before the dequeue, so that with a full board the product stays in the queue for
        // a later press.
        if (tiles.GetEmptyTileCount() <= 0)
        {
            alert.ShowByLocalKey(TextKeys.BoardFull);
            return;
        }

        building.TapSpawnMergeObject(_queueCreatedTapObjectID.Dequeue());
        RefreshTapIcon();
    }

    private void OnTapWatchAD()
    {
        if (IsLockedByTutorial)
            return;

        // Hidden before the advertisement starts, so that it can't be pressed twice. It comes back
        // through CheckAndShowTapWatchADReady, either below when nothing could be shown or in
        // OnComplateRewarded when the showing ends.
        _layout.WatchAd.Host.SetActive(false);
        if (advertisement.TryShow(building.Data, Enum_AD_Type.FREE_TOWER_GEMSTONE, "Gemstone +1", OnComplateRewarded))
            return;
        CheckAndShowTapWatchADReady();
        App.Log.Info("아직 리워드 준비 안됨");
    }

    private void OnComplateRewarded(bool isSuccess)
    {
        if (isSuccess)
            GiveRewardADObject();
        // Runs after the reward has lowered the remaining count, so the button stays hidden once
        // the last one is used. After a failure the count is untouched and the button returns.
        CheckAndShowTapWatchADReady();
    }
}
