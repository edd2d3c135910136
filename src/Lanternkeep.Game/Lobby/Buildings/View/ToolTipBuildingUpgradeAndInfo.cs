using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Lobby;

/// <summary>The Upgrade and Info buttons that hang below the building that was clicked.</summary>
public sealed class ToolTipBuildingUpgradeAndInfo : Component
{
    private readonly BuildingMenuLayout _layout;
    private readonly SceneObject _blocker;
    private UIBuilding? _targetBuilding;

    public ToolTipBuildingUpgradeAndInfo(SceneObject host, SceneObject blocker) : base(host)
    {
        (_layout, _blocker) = (new BuildingMenuLayout(host.Hidden()), blocker);
        _layout.Upgrade.Clicked += OnButtonUpgrade;
        _layout.Info.Clicked += OnButtonInfo;
    }

    public Button UpgradeButton => _layout.Upgrade;

    /// <summary>Opens the menu at a building, or closes it when it is open there.</summary>
    public void ShowToolTip(UIBuilding targetBuilding)
    {
        if (targetBuilding == _targetBuilding)
        {
            HideToolTip();
            return;
        }

        _targetBuilding = targetBuilding;
        Host.SetActive(true);
        _blocker.SetActive(true);
        _layout.Open(Texts.Get(targetBuilding.Building.General.strIdObjName), canUpgrade: !targetBuilding.IsMaxLevel());
        _layout.HangFrom(targetBuilding.ToolTipAnchor);

        // Closing the info popup ends the guided upgrade, so it must not open before the upgrade.
        var isGuided = UILobbyTutorialMain.CurrentTutorialType == TutorialType.Castle_Upgrade;
        _layout.Info.Interactable = !isGuided;
        if (isGuided)
            App.Messages.Publish(new TutorialCastleToolTipMenuMessage());
    }

    public void HideToolTip()
    {
        _targetBuilding = null;
        Host.SetActive(false);
        _blocker.SetActive(false);
    }

    public void OnButtonUpgrade()
    {
        _targetBuilding?.OnUpgradeButton();
        HideToolTip();
    }

    public void OnButtonInfo()
    {
        _targetBuilding?.OnInfoButton();
        HideToolTip();
    }

    protected override void OnLateUpdate()
    {
        if (_targetBuilding is not null)
            _layout.HangFrom(_targetBuilding.ToolTipAnchor);
    }
}
