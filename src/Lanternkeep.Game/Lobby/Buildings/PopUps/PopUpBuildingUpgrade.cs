/*
 * Shows what an upgrade brings and asks for, and starts it when the player agrees. SetData fills
 * the layout and stores whether population and currency suffice, and OnClickUpgrade uses those two
 * answers to choose between an alert, the shop and Building.Upgrade. A requirement's Go button
 * leads to the other building's OpenUpgrade, which refills this popup through SetData. During the
 * castle tutorial the ways to leave are closed, and pressing the upgrade button with enough of
 * both reports back to the tutorial.
 */
using Lanternkeep.Game.Screens;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Lobby;

/// <summary>Shows a building's next level with what it takes, and buys it.</summary>
public sealed class PopUpBuildingUpgrade(
    SceneObject host, UserCommonDataContainer player, SpecObjectGeneralDataContainer objectSpecs, UpgradeRule rule) : PopUp(host)
{
    private readonly BuildingUpgradeLayout _layout = new(host);
    private Building? _building;
    /// <summary>
    /// Both answers date from the last SetData and are not renewed while the popup is open.
    /// </summary>
    private bool _enoughPopulation;
    private bool _enoughCurrency;
    private bool _isTutorial;

    protected override Button CloseButton => _layout.Window.CloseButton;

    public void SetData(Building building, SpecObjectGeneral general, SpecObjectUpgradable row)
    {
        _building = building;
        _layout.CurrentName.Text = Texts.Get(general.strIdObjName);
        _layout.CurrentPicture.Sprite = BuildingLook.Of(general).Sprite;
        if (objectSpecs.GetDataByObjectID(row.upgradeResult) is { } next)
        {
            _layout.NextName.Text = Texts.Get(next.strIdObjName);
            _layout.NextPicture.Sprite = BuildingLook.Of(next).Sprite;
            _layout.NextDescription.Text = Texts.Get(next.strIdDesc);
        }

        _enoughPopulation = rule.CheckPopulation(row);
        ShowNeed(_layout.Population, "ui/icon_population", row.population.ToMoneyString(), _enoughPopulation);
        // The single & is needed: && would skip the second call when the first cost is too high,
        // and its item would keep old contents.
        _enoughCurrency = ShowCost(_layout.FirstCost, row.currencyCategory1, row.cost1)
            & ShowCost(_layout.SecondCost, row.currencyCategory2, row.cost2);

        foreach (var (requirement, id) in _layout.Requirements.Zip([row.limit1, row.limit2]))
        {
            // An id of 0 asks for nothing, so its row is hidden.
            requirement.Host.SetActive(id != 0);
            if (id != 0)
                requirement.SetBuilding(id, OnClickGoOtherBuilding);
        }

        // Comes last, because it measures only the rows that are still active.
        _layout.Arrange();
    }

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        _layout.Upgrade.Clicked += OnClickUpgrade;

        _isTutorial = UILobbyTutorialMain.CurrentTutorialType == TutorialType.Castle_Upgrade;
        _layout.TutorialArrow.SetActive(_isTutorial);
        // The tutorial waits for the upgrade, so the close button, the back key and a tap on the
        // overlay are all disabled.
        CloseButton.Host.SetActive(!_isTutorial);
        PopupWidget.HidesOnBack = PopupWidget.HidesOnOverlayTap = !_isTutorial;
    }

    private static void ShowNeed(UIIconText item, string icon, string amount, bool isMet)
    {
        item.Set(App.Sprites[icon], amount);
        item.FontColor = isMet ? Color.White : Palette.Red;
    }

    /// <summary>
    /// The id names a level, but the town is searched by building type, so the player's own
    /// building opens at its present level. Nothing happens when there is none.
    /// </summary>
    private static void OnClickGoOtherBuilding(int targetID) =>
        LobbyManager.Instance.GetBuildingByType(UpgradeRule.TypeOf(targetID))?.OpenUpgrade();

    /// <summary>Returns whether the player can pay it.</summary>
    private bool ShowCost(UIIconText item, CurrencyType currency, int cost)
    {
        // A cost of 0 or less counts as met, and its item is hidden.
        var isEnough = cost <= 0 || player.EnoughCurrency(currency, cost);
        item.Host.SetActive(cost > 0);
        ShowNeed(item, Icons.Of(currency), cost.ToMoneyString(), isEnough);
        return isEnough;
    }

    private void OnClickUpgrade()
    {
        // Closes first, so that the alert or the shop does not open beneath this popup.
        LobbyPopUpHelper.Close(this);
        if (!_enoughPopulation)
        {
            LobbyPopUpHelper.ShowAlert(TextKeys.NotEnoughPopulation);
        }
        else if (!_enoughCurrency)
        {
            LobbyPopUpHelper.ShowAlert(TextKeys.NotEnoughCurrency);
            UIShopScreen.Open(UIShopScreen.ResourceTab);
        }
        else
        {
            // Upgrade runs CheckCanUpgrade again before it spends anything, so the stored answers
            // only decide what is shown here.
            _building?.Upgrade();
            if (_isTutorial)
                App.Messages.Publish(new TutorialCastleUpgradePopUpMessage());
        }
    }
}
