namespace Lanternkeep.Game.Lobby;

// Where objects go: onto tiles, or into bubbles that float above the board.
public sealed partial class LobbyMergeMatchingManager
{
    private const float BubbleScatter = 2;

    /// <summary>A place for a new bubble around a point: where chance puts it, unless that would cover another bubble.</summary>
    public Vector2 PlaceForBubble(Vector2 pivotPos)
    {
        var wanted = pivotPos + BubbleScatter * App.Random.InsideUnitCircle();
        Vector2[] floating = [.. world.LootsInPlay.Where(bundle => bundle.posLobby != Vector3.Zero).Select(bundle => bundle.posLobby.AsVector2())];
        return BubbleSpots.Free(wanted, pivotPos, floating);
    }

    public void DetachObjectFromTile(MergeObject target)
    {
        target.connectedTile?.DetachMergeObject();
        target.DisconnectTile();
    }

    public void AttachObjectIntoTile(MergeObject target, LobbyTile tile)
    {
        if (tile.IsEmpty())
            tile.AttachMergeObject(target);
        else
            App.Log.Error("[LobbyMergeMatchingManager][AttachObjectIntoTile] 이미 타일에 오브젝트있음");
    }

    public void MoveObjectIntoTile(MergeObject? target, LobbyTile? tile)
    {
        if (target is null || tile is null || !tile.IsEmpty())
            return;

        AttachObjectIntoTile(target, tile);
        target.PlayReturnToTile();
    }

    public void MoveObjectToNearbyTile(MergeObject? target, LobbyTile pivotTile, LobbyTile? excludedTile) =>
        MoveObjectIntoTile(target, tiles.EmptyTilesNear(pivotTile.MergeObjectPos).Find(tile => tile != excludedTile));

    public void HandleDetachedObject(MergeObject? target, LobbyTile pivotTile, LobbyTile? excludedTile)
    {
        if (target?.connectedTile is null)
            MoveObjectToNearbyTile(target, pivotTile, excludedTile);
        else
            App.Log.Error("[LobbyMergeMatchingManager][HandleDetachedObject] 오브젝트가 아직 타일에 붙어있음");
    }

    /// <summary>Moves the selected object to a tapped tile. This never merges.</summary>
    public void ApplyTabTabMoveObject(MergeObject target, LobbyTile? tile)
    {
        if (tile is null)
            return;

        DetachObjectFromTile(target);
        var displaced = tile.GetMergeObject();
        if (displaced is not null)
            DetachObjectFromTile(displaced);
        MoveObjectIntoTile(target, tile);
        MoveObjectToNearbyTile(displaced, tile, excludedTile: tile);
    }

    /// <summary>Books objects that <see cref="Deliver"/> will hand out after a wait.</summary>
    public OwedObjects Promise(List<int> objectIDs) =>
        new(objectIDs, objectIDs.Count > 0 ? world.CreateBubbleLootFromLobby(objectIDs) : null);

    /// <summary>Slides owed objects from a point onto the nearest empty tiles and returns them. The rest go into one bubble.</summary>
    public List<MergeObject> Deliver(OwedObjects owed, Vector2 from)
    {
        if (owed.Record is not null)
            world.RemoveLoots(owed.Record);

        List<MergeObject> placed = [.. owed.ObjectIDs.Zip(tiles.EmptyTilesNear(from), (id, tile) => tiles.Spawn(SpecOf(id), tile, from))];
        placed.ForEach(item => item.PlayReturnToTile());
        if (placed.Count < owed.ObjectIDs.Count)
            GenerateBubble([.. owed.ObjectIDs.Skip(placed.Count)], isBundle: true, from, needCreationEffect: true);
        return placed;
    }

    /// <summary>Floats a saved bundle somewhere around a point.</summary>
    public void CreateBubble(UserLootDataBundle bundle, Vector2 pivotPos, bool needCreationEffect = false, float effectDelay = 0)
    {
        var position = PlaceForBubble(pivotPos);
        factory.CreateBubble().Float(bundle, position);
        if (needCreationEffect)
            scene.After(effectDelay, () => effects.PlayMergeEffect(position));
    }

    public void GenerateBubble(int objectID, Vector2 pivotPos) => CreateBubble(world.CreateBubbleLootFromLobby(objectID), pivotPos);

    /// <summary>Saves and floats new loot: all in one bubble, or each object in its own.</summary>
    public void GenerateBubble(List<int> objectIDs, bool isBundle, Vector2 pivotPos, bool needCreationEffect, float effectDelay = 0)
    {
        var bundles = isBundle ? [world.CreateBubbleLootFromLobby(objectIDs)] : objectIDs.ConvertAll(world.CreateBubbleLootFromLobby);
        foreach (var bundle in bundles)
            CreateBubble(bundle, pivotPos, needCreationEffect, effectDelay);
    }
}
