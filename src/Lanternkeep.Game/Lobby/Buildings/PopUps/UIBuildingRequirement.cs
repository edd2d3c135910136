/*
 * Fills one requirement row from a building id and passes clicks on Go to the popup that owns it.
 * SetBuilding may be called again for another building.
 */
namespace Lanternkeep.Game.Lobby;

/// <summary>A building level that an upgrade asks for: ticked off, or with a button that leads to it.</summary>
public sealed class UIBuildingRequirement(SceneObject host, SpecObjectGeneralDataContainer objectSpecs, UpgradeRule rule)
    : Component(host)
{
    private readonly BuildingRequirementLayout _layout = new(host);
    private int _buildingID;
    private Action<int>? _onGoBuilding;

    public void SetBuilding(int buildingID, Action<int> onGoBuilding)
    {
        (_buildingID, _onGoBuilding) = (buildingID, onGoBuilding);
        if (objectSpecs.GetDataByObjectID(buildingID) is { } required)
            (_layout.Name.Text, _layout.Picture.Sprite) = (Texts.Get(required.strIdObjName), BuildingLook.Of(required).Sprite);

        // The rule also accepts a higher level than the one asked for.
        var isMet = rule.CheckLimitBuilding(buildingID);
        _layout.Check.SetActive(isMet);
        _layout.Go.Host.SetActive(!isMet);
    }

    /// <summary>
    /// Subscribed once and reading the fields at the click, so refilling the row does not stack up
    /// handlers.
    /// </summary>
    protected override void OnCreated() => _layout.Go.Clicked += () => _onGoBuilding?.Invoke(_buildingID);
}
