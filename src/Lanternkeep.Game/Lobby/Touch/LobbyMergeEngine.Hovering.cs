/*
 * Carries a board object or a bubble from pick-up to release. A press enters through one of the
 * Begin methods, which call PickUp; after that OnUpdate calls the matching Move method on each
 * held frame and one End or Cancel method when the press is over, and these lead back to idle. The
 * Move methods set flags that stay set for the rest of the press, and the End methods read them
 * with the state timer to tell a tap or a hold from a drag.
 */
using System.Globalization;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Lobby;

// The two states in which the player has something in hand.
public sealed partial class LobbyMergeEngine
{
    private const float HoldSeconds = 0.2f;
    private const float BubbleTapSeconds = 0.3f;

    /// <summary>Three pixels of a window that shows the screen at half size.</summary>
    private const float BubbleTapPixels = 6;

    private bool _isHoveringEnoughToCheckMerge;
    private bool _isTouchMovedEnoughToIgnoreTabAction;
    private Vector2 _bubbleOffset;
    private Vector2 _bubbleStart;

    private Vector2 PointerInWorld => worldCam.ScreenToWorld(App.Input.Pointer);

    private void BeginObjectHover(MergeObject item)
    {
        // PickUp drops the current selection, so Select has to come after it. The tile starts as
        // the object's own, so small movements within that tile do not count as a drag.
        PickUp(item, STATE.HOVERING_OBJECT);
        _isHoveringEnoughToCheckMerge = false;
        _currentTouchTile = item.connectedTile;
        Select(item);
    }

    private void OnObjectMove(MergeObject item)
    {
        // Off the tiles, or still on the same one, nothing changes: the last tile reached stays
        // the target, and the merge is simulated once per tile entered, not once per frame.
        if (GetTileFromTouchPoint() is not { } tile || tile == _currentTouchTile)
            return;

        _currentTouchTile?.Focus(false);
        _currentTouchTile = tile;
        _isHoveringEnoughToCheckMerge = true;
        matching.SimulatePossibleMergeAndShowHighlight(tile, item);
        item.SlideTo(tile.MergeObjectPos);
    }

    private void OnObjectEnd(MergeObject item)
    {
        // Released on its own tile after 0.1 s, the object is obtained; after 0.25 s it is
        // selected again with its tooltip. Once it has entered another tile, the simulated result
        // is applied, however short the press.
        item.DragEnd();
        Deselect();
        if (LimitedActionByTutorial)
            EndTutorialAction(item);
        else if (_isHoveringEnoughToCheckMerge)
            matching.ApplySimulatedResultOnGlobalVariables();
        else if (_stateTimer >= HoldSeconds)
            Select(item);
        else
            item.Obtain();
        ReturnToIdle();
    }

    /// <summary>A press taken away merges, moves and collects nothing: the object goes back to its tile.</summary>
    private void OnObjectCancel(MergeObject item)
    {
        item.DragEnd();
        Deselect();
        matching.ResetSimulateState();
        item.PlayReturnToTile();
        ReturnToIdle();
    }

    private void EndTutorialAction(MergeObject item)
    {
        var action = currentTutorialAction;
        if (action?.allowAction == LobbyActionType.Move
            && _currentTouchTile is { } tile && new Vector2(tile.col, tile.row) != action.targetTileCoord)
        {
            // The action is kept here, so the player can try again. With a target of (3, 2), only
            // the tile in column 3 and row 2 gets past this check.
            item.PlayReturnToTile();
            matching.ResetSimulateState();
            return;
        }

        // Cleared before the calls below, so an action assigned while they run is not wiped out.
        currentTutorialAction = null;
        if (_isHoveringEnoughToCheckMerge)
            matching.ApplySimulatedResultOnGlobalVariables();
        else if (action?.allowAction == LobbyActionType.Obtain)
            item.Obtain();
    }

    private void BeginBubbleHover(MergeObject bubble)
    {
        PickUp(bubble, STATE.HOVERING_BUBBLE);
        _isTouchMovedEnoughToIgnoreTabAction = false;
        // Keeps the grabbed point under the pointer; without the offset the bubble would jump to
        // centre on it at the first move.
        _bubbleOffset = bubble.Host.Position - PointerInWorld;
        _bubbleStart = bubble.Host.Position;
    }

    private void OnBubbleMove(MergeObject bubble)
    {
        bubble.Host.Position = TownLayout.WithinReach(PointerInWorld + _bubbleOffset);
        bubble.UpdateSaveData();

        var distance = Vector2.Distance(App.Input.Pointer, _stateTouchStartPosition);
        // The flag latches: a bubble dragged 8 pixels away and back to its start no longer counts
        // as tapped. It also lets the distance be reported just once per press.
        if (_isTouchMovedEnoughToIgnoreTabAction || distance <= BubbleTapPixels)
            return;

        _isTouchMovedEnoughToIgnoreTabAction = true;
        GameUtils.SnedToJandiToMarrowickSimple(distance.ToString(CultureInfo.InvariantCulture));
    }

    private void OnBubbleEnd(MergeObject bubble)
    {
        bubble.DragEnd();
        // A tap needs both limits: 0.2 s and 5 pixels pops the bubble, while 0.2 s and 8 pixels
        // leaves it where it was dragged, which OnBubbleMove has already saved.
        if (!_isTouchMovedEnoughToIgnoreTabAction && _stateTimer < BubbleTapSeconds)
            bubble.BreakBubble(null);
        ReturnToIdle();
    }

    /// <summary>A press taken away pops nothing, and the bubble goes back to where it was picked up.</summary>
    private void OnBubbleCancel(MergeObject bubble)
    {
        bubble.DragEnd();
        bubble.Host.Position = _bubbleStart;
        // Saved again because OnBubbleMove wrote the dragged position on each held frame.
        bubble.UpdateSaveData();
        ReturnToIdle();
    }
}
