/*
 * Fills the info popup for one building and, for a tower, runs the advertisement button. SetData
 * chooses between the Ok and advertisement buttons and keeps the tower's view, which stays null
 * for other buildings and so switches off the advertisement code. While the popup is open, each
 * update compares the tower's record with what the button shows. A finished advertisement comes
 * back through OnComplateRewarded, which closes the popup and has the tower's view give the
 * reward.
 */
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Lobby;

/// <summary>Shows a building's present level and what it makes. A tower's also offers the day's advertisements.</summary>
public sealed class PopUpBuildingInfo(
    SceneObject host, SpecObjectUpgradableDataContainer upgradeSpecs, TowerAdvertisement advertisement) : PopUp(host)
{
    private readonly BuildingInfoLayout _layout = new(host);
    private UIBuilding? _tower;
    /// <summary>
    /// Seconds on the button's countdown, or null while it offers an advertisement. It starts as
    /// null because the layout already gives the button that caption.
    /// </summary>
    private int? _shownSeconds;

    protected override Button CloseButton => _layout.Window.CloseButton;

    public void SetData(SpecObjectGeneral general, BuildingData record, UIBuilding building)
    {
        // Without an upgrade row there are no products to list, and the popup stays as it was.
        if (upgradeSpecs.GetDataByObjectID(general.objID) is not { } row)
            return;

        _layout.Window.Title.Text = Texts.Get(general.strIdObjName);
        _layout.Level.Text = Texts.Format(TextKeys.LevelShort, general.ObjectLevel);
        _layout.Description.Text = Texts.Get(general.strIdDesc);
        _layout.Picture.Sprite = BuildingLook.Of(general).Sprite;
        _layout.ShowProducts([.. ProductIDs(row).Select(LobbySceneSpriteAtlasInstaller.IconOf), .. SpecialIcons(record.buildingType)]);

        _tower = record.buildingType == BuildingType.Tower ? building : null;
        _layout.Ok.Host.SetActive(_tower is null);
        _layout.WatchAd.Host.SetActive(_tower is not null);
        // Brings the button up to date at once, without waiting for the next update.
        RefreshAdButton();
    }

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        PopupWidget.HidesOnOverlayTap = true;
        _layout.Ok.Clicked += OnBtnCloseClickHandler;
        _layout.WatchAd.Clicked += OnWatchADButton;
    }

    /// <summary>
    /// The countdown has to run while the popup is open, and an advertisement can become available
    /// meanwhile.
    /// </summary>
    protected override void OnUpdate() => RefreshAdButton();

    protected override void OnDisabled()
    {
        // The castle tutorial is told of the closing here, whichever way the popup was closed.
        if (UILobbyTutorialMain.CurrentTutorialType == TutorialType.Castle_Upgrade)
            App.Messages.Publish(new TutorialCastleUpgradePopUpCloseMessage());
    }

    /// <summary>What the building makes by itself, then whatever else a tap can hand out.</summary>
    private static List<int> ProductIDs(SpecObjectUpgradable row)
    {
        // Products of both kinds appear once: automatic 1, 2 and tapped 2, 3 give 1, 2, 3.
        var automatic = WeightedList.Ids(row.spawnResult);
        return [.. automatic, .. WeightedList.Ids(row.tapResult).Except(automatic)];
    }

    private static Sprite?[] SpecialIcons(BuildingType type) => type switch
    {
        BuildingType.House => [App.Sprites["ui/icon_population"]],
        BuildingType.Tower => [App.Sprites[Icons.Of(CurrencyType.Gem)]],
        _ => [],
    };

    /// <summary>Offers an advertisement, or counts down to tomorrow's.</summary>
    private void RefreshAdButton()
    {
        if (_tower?.Building is not { Data: var record, General.ObjectLevel: var level })
            return;

        // Null means that at least one advertisement is left. Otherwise the time is cut to whole
        // seconds, so the caption changes once a second and not every frame.
        int? seconds = record.GetRemainADRewardCount(level) > 0 ? null : (int)record.GetRemainSecForNextADReward(level);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        // The button cannot be pressed during the countdown.
        _layout.WatchAd.Interactable = seconds is null;
        _layout.WatchAd.Caption().Text = seconds is { } left ? TimeSpan.FromSeconds(left).To_DayTimeString() : Texts.Get(TextKeys.WatchAd);
    }

    private void OnWatchADButton()
    {
        // The reward's name is spelt as the analytics know it.
        if (_tower is not null)
            advertisement.TryShow(_tower.Building.Data, Enum_AD_Type.FREE_TOWER_GEMSTONE_POPUP, "Gemstonr +1", OnComplateRewarded);
    }

    private void OnComplateRewarded(bool isSuccess)
    {
        if (isSuccess)
        {
            OnBtnCloseClickHandler();
            _tower?.GiveRewardADObject();
        }

        // Runs whether or not the reward was earned, so the sign over the tower matches the record
        // again.
        _tower?.CheckAndShowTapWatchADReady();
    }
}
