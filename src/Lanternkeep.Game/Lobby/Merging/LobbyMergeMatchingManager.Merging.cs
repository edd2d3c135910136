/*
 * Runs a merge from the drop to its last combo as an asynchronous task. StartMergeProcess copies
 * the previewed group and releases the preview, Merge plays one round and returns its results, and
 * StartComboProcess searches again around the first result until no group is large enough.
 * CreateMergeResult works out what a round yields and books it before waiting. Drags and other
 * merges go on during the waits, so the board is read afresh after them.
 */
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Lobby;

// A merge and its combos. Several may run side by side while the player goes on dragging.
public sealed partial class LobbyMergeMatchingManager
{
    private const float ResultSeconds = 0.4f;
    private const float ComboSeconds = 0.8f;

    /// <summary>Whether a fresh result merges again with its neighbours. What the player is busy with is left alone.</summary>
    public bool SimulatePossibleMerge(LobbyTile pivotTile, MergeObject pivotObject, List<MergeObject> excluded, out List<MergeObject> group)
    {
        group = [];
        // The player may have dragged the result away, or have it in a preview, since it appeared;
        // the combo then ends.
        if (pivotTile.GetMergeObject() != pivotObject || IsInPlayersHand(pivotObject))
            return false;

        // Has to come first, because the search matches every candidate against the group's first
        // member.
        group.Add(pivotObject);
        FindMergeObjectsAround(
            pivotTile, group, item => !excluded.Contains(item) && !IsInPlayersHand(item) && item.connectedTile?.IsFocus() != true);
        return group.Count >= MergeYield.SmallestGroup;
    }

    public void GenerateDimensionBox(int count, int objectID, LobbyTile pivotTile)
    {
        var free = tiles.EmptyTilesNear(pivotTile.MergeObjectPos);
        if (free.Count == 0)
            App.Log.Info($"차원의상자 생성해야하지만 타일없어서 캔슬 ObjectID = {objectID}");

        // Take stops at the free tiles there are: three boxes with two tiles free give two, and
        // the third is dropped. Each starts at the pivot and slides to its own tile.
        foreach (var tile in free.Take(count))
        {
            var box = tiles.SpawnDimensionBox(objectID, tile, pivotTile.MergeObjectPos);
            box.PlayReturnToTile();
            box.PlaySpawn();
        }
    }

    private static void CheckMergeTutorialEnd()
    {
        if (UILobbyTutorialMain.CurrentTutorialType == TutorialType.Merge)
            App.Messages.Publish(new LobbyTutorialMergeMessage());
    }

    /// <summary>
    /// Counts the whole previewed group, not just the dragged object, so a combo can't take objects
    /// that a drop is about to merge.
    /// </summary>
    private bool IsInPlayersHand(MergeObject item) => item.IsHeld || _mergeObjects.Contains(item);

    private async Task StartMergeProcess(LobbyTile pivot, MergeObject? displaced)
    {
        var uid = serial.Next();
        App.Log.Info($"Merge Start UID = {uid}");
        // Copied before the reset, which clears the shared list. From then on the player can start
        // a new preview without touching this merge.
        List<MergeObject> group = [.. _mergeObjects];
        ResetSimulateState();
        CheckMergeTutorialEnd();

        var created = await Merge(group, pivot, displaced);
        await StartComboProcess(uid, pivot, created);
        App.Log.Info($"Merge End UID = {uid}");
    }

    private async Task StartComboProcess(int uid, LobbyTile pivot, List<MergeObject> created)
    {
        // Starts at 2 because the drop was the first round. The last round's results are excluded,
        // so a combo needs enough matching objects that were already on the board.
        for (var combo = 2; SimulatePossibleMerge(pivot, created[0], created, out var group); combo++)
        {
            App.Log.Info($"Merge Combo UID = {uid}, combo = {combo}");
            created = await Merge(group, pivot, displaced: null);
        }
    }

    /// <summary>One round: the group flies together, and its results show and rest. The first of them stands on the pivot.</summary>
    private async Task<List<MergeObject>> Merge(List<MergeObject> group, LobbyTile pivot, MergeObject? displaced)
    {
        var merged = group[0].GetSpecGeneralData();
        foreach (var item in group)
        {
            item.OnMerge();
            item.MergeTo(pivot.MergeObjectPos);
        }

        // The pushed-out object may not go back to the pivot, since the result is spawned there
        // next.
        HandleDetachedObject(displaced, pivot, excludedTile: pivot);
        effects.PlayMergeEffect(pivot.MergeObjectPos, burstAfter: ResultSeconds);

        var created = await CreateMergeResult(merged, group.Count, pivot, ResultSeconds);
        foreach (var item in created)
        {
            item.Host.SetActive(true);
            item.PlaySpawn();
        }

        await scene.Delay(ComboSeconds);
        return created;
    }

    private async Task<List<MergeObject>> CreateMergeResult(SpecObjectGeneral merged, int mergeCount, LobbyTile target, float delay)
    {
        var next = SpecOf(merged.mergeResult);
        var (results, returned) = MergeYield.For(mergeCount);
        // Spawned hidden before the wait, so that the pivot is taken and nothing else can land on
        // it. Merge makes it visible afterwards.
        var first = tiles.Spawn(next, target, target.MergeObjectPos).Hidden();
        // One result already stands on the pivot, so one fewer is owed, plus the unused inputs.
        // With 2 results and 1 returned, the list is one next object and one merged object.
        // Promise records them as loot for the length of the wait, and Deliver removes that record
        // as it hands them out.
        var owed = Promise([.. Enumerable.Repeat(next.objID, results - 1), .. Enumerable.Repeat(merged.objID, returned)]);
        analytics.SendBehaviorMerge(next.objID, mergeCount);

        await scene.Delay(delay);
        var others = Deliver(owed, target.MergeObjectPos);
        // Comes after Deliver, so boxes get only the tiles that the owed objects left free.
        if (next.dimensionable == 1 && RollDimensionBoxes(next, results) is > 0 and var boxes)
            GenerateDimensionBox(boxes, next.objID, target);
        return [first, .. others];
    }

    /// <summary>
    /// Draws once per result and counts the draws below the object's percentage. At 50, draws of
    /// 10, 40 and 70 give two boxes; at 0 no draw can succeed.
    /// </summary>
    private static int RollDimensionBoxes(SpecObjectGeneral result, int rolls)
    {
        var count = 0;
        for (var roll = 1; roll <= rolls; roll++)
        {
            var drawn = App.Random.Range(0f, Percent.Whole);
            App.Log.Info($"디멘션 가챠 role {roll}/{rolls}, bjectID = {result.objID}, result = {drawn}, prob = {result.dimensionPercent}");
            if (drawn < result.dimensionPercent)
                count++;
        }

        App.Log.Info($"총 차원의항아리 생성갯수 = {count}");
        return count;
    }

    /// <summary>
    /// Throws on an unknown id, so callers can use the spec without a null check.
    /// </summary>
    private SpecObjectGeneral SpecOf(int objectID) =>
        objectSpecs.GetDataByObjectID(objectID) ?? throw new InvalidDataException($"There is no merge object {objectID}.");
}
