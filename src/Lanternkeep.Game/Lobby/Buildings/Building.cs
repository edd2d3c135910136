using R3;

namespace Lanternkeep.Game.Lobby;

/// <summary>One building of the town, bound to its saved record. This half is its production; the other is its upgrade.</summary>
public sealed partial class Building : Component
{
    private const int TutorialColumn = 4;
    private const int TutorialRow = 1;
    private const float RewardEffectDelay = 0.2f;
    private const float RewardInset = 2;

    private readonly BuildingServices _services;
    private readonly BuildingData _buildingData;
    private readonly UIBuilding _uiBuilding;
    private SpecObjectGeneral _specObjectGeneral;
    private SpecObjectUpgradable? _specObjectUpgradable;

    /// <summary>Automatic productions that are due and not yet on the board.</summary>
    private long _reservedAutoSpawnCount;

    private bool _isTimeTickerAdded;
    private bool _isTutorial;
    private Action? _onTutorialItemCollected;

    public Building(SceneObject host, BuildingSite site, BuildingServices services) : base(host)
    {
        _services = services;
        _buildingData = services.Buildings.GetBuildingDataByUniqueID(site.BuildingUniqueID);
        (_specObjectGeneral, _specObjectUpgradable) = services.RowsOf(_buildingData.specID);
        _uiBuilding = host.Child(site.Type.ToString()).Add<UIBuilding>(this);
    }

    public BuildingData Data => _buildingData;

    public SpecObjectGeneral General => _specObjectGeneral;

    public SpecObjectUpgradable? Upgradable => _specObjectUpgradable;

    public UIBuilding View => _uiBuilding;

    private int UniqueID => _buildingData.buildingUniqueID;

    private int PendingCount => _buildingData.tapSpawnedObjectIDList.Count;

    public bool IsThisBuilding(BuildingType type) => _buildingData.buildingType == type;

    /// <summary>Throws a new object onto a random empty tile. Null when the board is full.</summary>
    public MergeObject? CreateSpawnMergeObject(int mergeObjectID) =>
        _services.Tiles.EmptyTilesShuffled() is [var tile, ..] ? ThrowOnto(tile, mergeObjectID) : null;

    /// <summary>Collects the oldest waiting object.</summary>
    public void TapSpawnMergeObject(int objID)
    {
        if (_isTutorial)
        {
            CollectTutorialItem(objID);
            return;
        }

        if (objID != 0)
            CreateSpawnMergeObject(objID);

        // A full building has stopped charging, so its next period starts now.
        if (_specObjectUpgradable is { } row && PendingCount == row.tapChargeCount)
            _services.Buildings.RefreshTapSpawnDateTime(UniqueID, row);
        _buildingData.RemoveTapSpawnedObjectIDByIndex();
    }

    public void ADRewardSpawnMergeObject(int objectID)
    {
        if (objectID == 0)
            return;

        // The towers stand at the screen's edges, where a bubble scattered around the very foot could float out of sight.
        var spot = Host.Position + new Vector2(MathF.Sign(TownLayout.Ground.Center.X - Host.Position.X) * RewardInset, 0);
        _services.Matching.GenerateBubble([objectID], isBundle: false, spot, needCreationEffect: true, RewardEffectDelay);
    }

    /// <summary>Offers one coin, which lands on the tutorial's cell, in place of what the building has made.</summary>
    public void CreateTutorialTapItem(Action? onCollected)
    {
        (_onTutorialItemCollected, _isTutorial) = (onCollected, true);
        _uiBuilding.ShowTapObjectAlertAndCreateTappableObject(ObjectIds.Coin, isTutorial: true);
    }

    /// <summary>Throws out a skill card at once. Null when the board is full.</summary>
    public MergeObject? AutoSpawnMergeObjectTutorial()
    {
        if (_specObjectUpgradable is { } row)
            _services.Buildings.RefreshAutoSpawnDateTime(UniqueID, row);
        return CreateSpawnMergeObject(ObjectIds.SkillCard);
    }

    protected override void OnCreated()
    {
        _uiBuilding.SetData();
        if (_specObjectUpgradable is not { isTappable: true })
            return;
        foreach (var id in _buildingData.tapSpawnedObjectIDList)
            _uiBuilding.ShowTapObjectAlertAndCreateTappableObject(id, isTutorial: false);
    }

    protected override void OnFirstFrame() => AddTimeTicker();

    private void AddTimeTicker()
    {
        if (_isTimeTickerAdded || _specObjectUpgradable is not { } row)
            return;
        if (!row.isSpawnable && !row.isTappable && !IsThisBuilding(BuildingType.Tower))
            return;

        _isTimeTickerAdded = true;
        GameTimeTicker.GameTimer.Prepend(-1).Subscribe(_ => OnTick()).AddTo(this);
        GameTimeTicker.AutoSpawnTimer.Prepend(-1).Subscribe(_ => OnAutoSpawnTick()).AddTo(this);
    }

    private void OnTick()
    {
        if (_specObjectUpgradable is not { } row)
            return;

        var now = App.Clock.UtcNow;
        if (row.isSpawnable && _buildingData.autoSpawnDateTime <= now)
        {
            var missedPeriods = (long)((now - _buildingData.autoSpawnDateTime).TotalSeconds / Math.Max(1, row.spawnTimeMax));
            _reservedAutoSpawnCount += 1 + missedPeriods;
            _services.Buildings.RefreshAutoSpawnDateTime(UniqueID, row);
        }

        if (row.isTappable && PendingCount < row.tapChargeCount && _buildingData.tapSpawnDateTime <= now)
        {
            var id = row.GetTapSpawnMergeObjectID();
            _buildingData.AddTapSpawnedObjectID(id);
            _uiBuilding.ShowTapObjectAlertAndCreateTappableObject(id, isTutorial: false);
            CheckFurtherSpawnableTapObject(row);
        }

        if (IsThisBuilding(BuildingType.Tower))
            _uiBuilding.CheckAndShowTapWatchADReady();
    }

    private void CheckFurtherSpawnableTapObject(SpecObjectUpgradable row)
    {
        if (PendingCount < row.tapChargeCount)
            _services.Buildings.RefreshTapSpawnDateTime(UniqueID, row);
    }

    /// <summary>One object a frame leaves the building. What finds the board full is lost.</summary>
    private void OnAutoSpawnTick()
    {
        if (_reservedAutoSpawnCount == 0 || _specObjectUpgradable is not { isSpawnable: true } row || _services.Tiles.Tiles.Count == 0)
            return;
        if (row.GetAutoSpawnMergeObjectID() is not 0 and var id)
            _reservedAutoSpawnCount = CreateSpawnMergeObject(id) is null ? 0 : _reservedAutoSpawnCount - 1;
    }

    private void CollectTutorialItem(int objID)
    {
        if (_services.Tiles.GetTile(TutorialColumn, TutorialRow) is { } tile && tile.IsEmpty())
            ThrowOnto(tile, objID);
        else
            CreateSpawnMergeObject(objID);
        _onTutorialItemCollected?.Invoke();
        _isTutorial = false;
    }

    private MergeObject ThrowOnto(LobbyTile tile, int objectID)
    {
        var item = _services.Tiles.Spawn(_services.GeneralOf(objectID), tile, Host.Position);
        item.JumpToTargetTile(tile.MergeObjectPos);
        _uiBuilding.Pulse();
        return item;
    }
}
