/*
 * Adds objects, bubbles and boxes by id, or empties the board, through the same spawning and
 * detaching calls that merging uses. An id without spec data is ignored.
 */
namespace Lanternkeep.Game.Lobby;

// For developers: the game's own flow calls none of these.
public sealed partial class LobbyMergeMatchingManager
{
    public void CheatAddObject(int objectID)
    {
        // The list pattern fails on an empty list, so a full board adds nothing.
        if (objectSpecs.GetDataByObjectID(objectID) is { } spec && tiles.EmptyTilesShuffled() is [var tile, ..])
            tiles.Spawn(spec, tile, tile.MergeObjectPos).PlaySpawn();
    }

    public void CheatAddBubbleObject(int objectID)
    {
        if (objectSpecs.GetDataByObjectID(objectID) is not null)
            GenerateBubble(objectID, TownLayout.DefaultBubbleSpot);
    }

    public void CheatDimensionBoxObject(int objectID)
    {
        if (objectSpecs.GetDataByObjectID(objectID) is not null && tiles.EmptyTilesShuffled() is [var tile, ..])
            tiles.SpawnDimensionBox(objectID, tile, tile.MergeObjectPos).PlaySpawn();
    }

    public void CheatClearAllObject()
    {
        foreach (var item in tiles.Tiles.Select(tile => tile.GetMergeObject()).OfType<MergeObject>())
        {
            // Detached first, so that the tile does not go on holding a destroyed object.
            DetachObjectFromTile(item);
            item.Destroy();
        }
    }
}
