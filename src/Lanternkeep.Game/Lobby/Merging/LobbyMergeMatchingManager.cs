namespace Lanternkeep.Game.Lobby;

/// <summary>The merge rule. This file previews a drag and resolves its drop; its siblings merge and place objects.</summary>
public sealed partial class LobbyMergeMatchingManager(
    Scene scene,
    LobbyTileManager tiles,
    MergeObjectFactory factory,
    MergeBoardEffectManager effects,
    MergeSerial serial,
    AppEventManager analytics,
    SpecObjectGeneralDataContainer objectSpecs,
    UserLobbyWorldDataContainer world)
{
    private static readonly (int Col, int Row)[] NeighbourSteps = [(-1, 0), (1, 0), (0, 1), (0, -1)];

    /// <summary>The dragged object, then the equal objects that a drop would merge it with.</summary>
    private readonly List<MergeObject> _mergeObjects = [];

    private readonly List<LobbyTile> _mergeTiles = [];
    private LobbyTile? _pivotTile;

    /// <summary>Finds and highlights what would merge if the dragged object were dropped on a tile.</summary>
    public void SimulatePossibleMergeAndShowHighlight(LobbyTile pivotTile, MergeObject pivotObject)
    {
        ResetSimulateState();
        _pivotTile = pivotTile;
        _mergeObjects.Add(pivotObject);
        if (pivotTile.GetMergeObject() is { } below && below != pivotObject && below.CanMatch(pivotObject))
            _mergeObjects.Add(below);
        FindMergeObjectsAround(pivotTile, _mergeObjects, _ => true);

        _mergeTiles.AddRange(_mergeObjects.Skip(1).Select(item => item.connectedTile).OfType<LobbyTile>());
        if (_mergeObjects.Count >= MergeYield.SmallestGroup)
            _mergeTiles.ForEach(tile => tile.Focus(true));
        pivotTile.Focus(true);
    }

    public void ResetSimulateState()
    {
        ClearTileFocus();
        _mergeObjects.Clear();
        _mergeTiles.Clear();
        _pivotTile = null;
    }

    public void ClearTileFocus()
    {
        _mergeTiles.ForEach(tile => tile.Focus(false));
        _pivotTile?.Focus(false);
    }

    /// <summary>Drops the dragged object as last previewed: a move, or a merge that goes on by itself.</summary>
    public void ApplySimulatedResultOnGlobalVariables()
    {
        if (_pivotTile is not { } pivot)
            return;

        var dragged = _mergeObjects[0];
        var merges = _mergeObjects.Count >= MergeYield.SmallestGroup;
        var below = pivot.GetMergeObject();
        var displaced = below is null || below == dragged || (merges && _mergeObjects.Contains(below)) ? null : below;
        if (displaced is not null)
            DetachObjectFromTile(displaced);

        if (merges)
        {
            StartMergeProcess(pivot, displaced).Forget();
            return;
        }

        DetachObjectFromTile(dragged);
        MoveObjectIntoTile(dragged, pivot);
        HandleDetachedObject(displaced, pivot, excludedTile: null);
        ResetSimulateState();
    }

    /// <summary>The tiles left, right, above and below. Diagonals never touch.</summary>
    public IEnumerable<LobbyTile> GetAdjacentTiles(LobbyTile pivotTile) =>
        NeighbourSteps.Select(step => tiles.GetTile(pivotTile.col + step.Col, pivotTile.row + step.Row)).OfType<LobbyTile>();

    /// <summary>Grows a group, depth first, by the objects around a tile that match its first member.</summary>
    private void FindMergeObjectsAround(LobbyTile tile, List<MergeObject> group, Func<MergeObject, bool> mayJoin)
    {
        foreach (var next in GetAdjacentTiles(tile))
        {
            if (next.GetMergeObject() is not { } item || group.Contains(item) || !item.CanMatch(group[0]) || !mayJoin(item))
                continue;

            group.Add(item);
            FindMergeObjectsAround(next, group, mayJoin);
        }
    }
}
