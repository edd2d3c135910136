using Lanternkeep.Game.Battle;

namespace Lanternkeep.Game.Lobby;

/// <summary>The town board: finds tiles, puts new objects on them and brings back the saved ones.</summary>
public sealed class LobbyTileManager(
    MergeObjectFactory factory,
    SpecObjectGeneralDataContainer objectSpecs,
    UserLobbyWorldDataContainer world)
{
    private readonly Dictionary<string, LobbyTile> _dicLobbyTiles = [];
    private readonly List<LobbyTile> _tiles = [];

    public IReadOnlyList<LobbyTile> Tiles => _tiles;

    public void GameStart()
    {
        InitTiles(LobbyWorldManager.Instance.Tilemap);
        LoadUserLobbyData();
    }

    public LobbyTile? GetTile(int col, int row) => _dicLobbyTiles.GetValueOrDefault(StringUtil.ToCoordi(col, row));

    public int GetEmptyTileCount() => _tiles.Count(tile => tile.IsEmpty());

    /// <summary>The empty tiles, nearest to a point first.</summary>
    public List<LobbyTile> EmptyTilesNear(Vector2 position) => GameLogicHelper.FindAndMoveExistObject(_tiles, position);

    public List<LobbyTile> EmptyTilesShuffled() => GameLogicHelper.FindAndMoveExistObjectByRandom(_tiles);

    /// <summary>Makes a new object with its record and gives it an empty tile. It shows at <paramref name="from"/> until moved.</summary>
    public MergeObject Spawn(SpecObjectGeneral spec, LobbyTile tile, Vector2 from) =>
        Put(spec, world.CreateMergeObject(spec.objID), tile, from);

    /// <summary>Like <see cref="Spawn"/>, for an object whose record exists already.</summary>
    public MergeObject Put(SpecObjectGeneral spec, UserMergeObjectData record, LobbyTile tile, Vector2 from)
    {
        var item = factory.Create(spec, from);
        item.SetSaveData(record);
        tile.AttachMergeObject(item);
        return item;
    }

    /// <summary>Makes a new dimension box, with its full hour, on an empty tile.</summary>
    public MergeObjectDimensionBox SpawnDimensionBox(int objectID, LobbyTile tile, Vector2 from) =>
        PutDimensionBox(world.CreateDimensionBox(objectID, MergeObjectDimensionBox.EXPIRE_TIME_IN_SEC), tile, from);

    private MergeObjectDimensionBox PutDimensionBox(UserDimensionBoxData record, LobbyTile tile, Vector2 from)
    {
        var box = factory.CreateDimensionBox(from);
        box.SetContent(record);
        tile.AttachMergeObject(box);
        return box;
    }

    private void InitTiles(SceneObject tileMap)
    {
        foreach (var tile in tileMap.GetAll<LobbyTile>().Where(tile => tile.Host.IsActive))
        {
            var cell = tile.Host.LocalPosition;
            (tile.col, tile.row) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
            tile.SetObjectPosition();
            _dicLobbyTiles.Add(StringUtil.ToCoordi(tile.col, tile.row), tile);
            _tiles.Add(tile);
        }
    }

    private void LoadUserLobbyData()
    {
        // Records whose cell is missing or taken go last, so that they never take the cell of another.
        var strayObjects = world.UserMergeObjectDatas.Where(record => !Restore(record, FreeTile(record.col, record.row))).ToList();
        var strayBoxes = world.UserDimensionDatas.Where(record => !Restore(record, FreeTile(record.col, record.row))).ToList();

        // A box with no room waits in the save: in a bubble, its content would be free.
        foreach (var record in strayBoxes)
            Restore(record, NearestFreeTile(record.col, record.row));

        foreach (var record in strayObjects.Where(record => !Restore(record, NearestFreeTile(record.col, record.row))))
        {
            world.RemoveMergeObject(record);
            world.CreateBubbleLootFromLobby(record.objectID);
        }
    }

    /// <summary>False when the record still needs a tile. One that the design data lacks needs none and stays in the save.</summary>
    private bool Restore(UserMergeObjectData record, LobbyTile? tile)
    {
        if (objectSpecs.GetDataByObjectID(record.objectID) is not { } spec)
            return true;

        if (tile is not null)
            Put(spec, record, tile, tile.MergeObjectPos);
        return tile is not null;
    }

    private bool Restore(UserDimensionBoxData record, LobbyTile? tile)
    {
        if (objectSpecs.GetDataByObjectID(record.objectID) is null)
            return true;

        if (tile is not null)
            PutDimensionBox(record, tile, tile.MergeObjectPos);
        return tile is not null;
    }

    private LobbyTile? FreeTile(int col, int row) => GetTile(col, row) is { } tile && tile.IsEmpty() ? tile : null;

    private LobbyTile? NearestFreeTile(int col, int row) => EmptyTilesNear(TownLayout.CellCenter(col, row)).FirstOrDefault();
}
