/*
 * Runs the board's pointer play as a state machine that OnUpdate steps. From idle, a press either
 * picks up an object or bubble or starts navigating, and the state then decides which handler gets
 * the pointer's phase until ReturnToIdle. ChangeState restarts the timer and records where camera
 * and pointer were, which the handlers measure against. Picking something up switches camera pan
 * and zoom off, and returning to idle switches them on again, unless a tutorial locks the camera.
 * A selection outlives the press that made it, so that a second tap can move the selected object.
 */
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Lobby;

/// <summary>Turns the pointer into play on the board: tap, hold, drag, tap-tap move, and the popping and dragging of bubbles.</summary>
public sealed partial class LobbyMergeEngine(
    Camera worldCam,
    CameraTouchDrag cameraDrag,
    CameraTouchZoom cameraZoom,
    LobbyMergeMatchingManager matching,
    UIMergeObjectToolTip toolTip) : IUpdatable
{
    /// <summary>
    /// How far the camera may drift, in world units, during a press that still counts as a tap on a
    /// tile.
    /// </summary>
    private const float StillCameraUnits = 0.02f;

    /// <summary>
    /// Seconds since the last ChangeState, so during a hover it is the time the press has been
    /// held.
    /// </summary>
    private float _stateTimer;
    private Vector2 _stateCameraStartPosition;
    private Vector2 _stateTouchStartPosition;
    /// <summary>
    /// During a hover, the last tile the object reached; while navigating, the tile that was
    /// pressed, or null if there was none.
    /// </summary>
    private LobbyTile? _currentTouchTile;
    private Grip? _currentHovering;
    private Grip? _currentSelected;
    private bool _isNavigatedEnoughToIgnoreObjectMove;

    public enum STATE
    {
        IDLE,
        NAVIGATE,
        HOVERING_OBJECT,
        HOVERING_BUBBLE,
    }

    /// <summary>Raised by a press in the town that is on no building, which closes the building menu.</summary>
    public event Action? PressedOffBuildings;

    public STATE CurrentState { get; private set; }

    /// <summary>When true the board takes no input at all.</summary>
    public bool TouchLockByTutorial { get; set; }

    /// <summary>When true, pan and zoom are left as they are.</summary>
    public bool CameraLockByTutorial { get; set; }

    /// <summary>When true, only <see cref="currentTutorialAction"/> can be done.</summary>
    public bool LimitedActionByTutorial { get; set; }

    public LobbyActionTutorial? currentTutorialAction { get; set; }

    /// <summary>
    /// The order matters: the first match wins, so a frame that reports both a press and a hold
    /// counts as BEGAN.
    /// </summary>
    private static eMouseTouchPhase Phase => App.Input switch
    {
        { WasPressed: true } => eMouseTouchPhase.BEGAN,
        { IsHeld: true } => eMouseTouchPhase.MOVE,
        { WasReleased: true } => eMouseTouchPhase.ENDED,
        { WasCancelled: true } => eMouseTouchPhase.CANCELLED,
        _ => eMouseTouchPhase.NONE,
    };

    public void OnUpdate()
    {
        if (TouchLockByTutorial)
            return;

        _stateTimer += App.Clock.DeltaTime;
        // Has to run before the switch, so that no handler gets an object that is gone. The switch
        // then sees IDLE, and the rest of that press does nothing, since only BEGAN leads out of
        // idle.
        LetGoOfVanishedObjects();
        switch (CurrentState, Phase, _currentHovering?.Item)
        {
            case (STATE.IDLE, eMouseTouchPhase.BEGAN, _):
                OnTouchBegan();
                break;
            case (STATE.NAVIGATE, var phase, _):
                OnNavigate(phase);
                break;
            case (STATE.HOVERING_OBJECT, eMouseTouchPhase.MOVE, { } item):
                OnObjectMove(item);
                break;
            case (STATE.HOVERING_OBJECT, eMouseTouchPhase.CANCELLED, { } item):
                OnObjectCancel(item);
                break;
            // NONE ends a hover like ENDED. If the release falls in a frame skipped by
            // TouchLockByTutorial, the object is still put down once updates resume.
            case (STATE.HOVERING_OBJECT, eMouseTouchPhase.ENDED or eMouseTouchPhase.NONE, { } item):
                OnObjectEnd(item);
                break;
            case (STATE.HOVERING_BUBBLE, eMouseTouchPhase.MOVE, { } bubble):
                OnBubbleMove(bubble);
                break;
            case (STATE.HOVERING_BUBBLE, eMouseTouchPhase.CANCELLED, { } bubble):
                OnBubbleCancel(bubble);
                break;
            case (STATE.HOVERING_BUBBLE, eMouseTouchPhase.ENDED or eMouseTouchPhase.NONE, { } bubble):
                OnBubbleEnd(bubble);
                break;
        }
    }

    private void OnTouchBegan()
    {
        var input = App.Input;
        if (input.TouchCount > 1 || PopUpManager.IsPopUp || input.IsOverUI())
            return;

        // Raised before the collider check, so a press that hits no collider closes the building
        // menu too.
        if (input.TargetAt(input.Pointer)?.Layer != TouchTags.Building)
            PressedOffBuildings?.Invoke();
        // Without a collider the state stays IDLE, and the held frames that follow are ignored.
        if (worldCam.ColliderAt(input.Pointer) is not { } hit)
            return;

        // A press on a tile stands for the object on it, so the player need not hit the object
        // itself.
        var item = hit.Tag switch
        {
            TouchTags.MergeObject => hit.Host.GetInParents<MergeObject>(),
            TouchTags.LobbyTile => hit.Host.Get<LobbyTile>()?.GetMergeObject(),
            _ => null,
        };

        // Under a tutorial limit only the action's source object can be picked up; with no action
        // set, a press can only navigate.
        if (item is null || !item.IsTouchable() || (LimitedActionByTutorial && item != currentTutorialAction?.sourceObject))
            BeginNavigate();
        else if (item.IsIsBubbleState)
            BeginBubbleHover(item);
        else
            BeginObjectHover(item);
    }

    private void BeginNavigate()
    {
        ChangeState(STATE.NAVIGATE);
        _currentTouchTile = GetTileFromTouchPoint();
        _isNavigatedEnoughToIgnoreObjectMove = false;
    }

    private void OnNavigate(eMouseTouchPhase phase)
    {
        // Latches, so a camera that pans away and comes back still counts as moved. A drift of
        // 0.01 keeps the tap valid; 0.05 ends it.
        _isNavigatedEnoughToIgnoreObjectMove |= Vector2.Distance(worldCam.Host.Position, _stateCameraStartPosition) > StillCameraUnits;
        if (phase == eMouseTouchPhase.CANCELLED)
            ReturnToIdle();
        if (phase != eMouseTouchPhase.ENDED)
            return;

        // The second tap of a tap-tap move: an object selected earlier goes to the tile pressed
        // now. The tile is null when the press landed on none. A cancelled press has returned
        // above, and keeps the selection.
        if (_currentSelected?.Item is { } selected && !_isNavigatedEnoughToIgnoreObjectMove)
        {
            Deselect();
            matching.ApplyTabTabMoveObject(selected, _currentTouchTile);
        }

        ReturnToIdle();
    }

    /// <summary>An object can be sold, merged by a combo or expire while it is selected or in hand.</summary>
    private void LetGoOfVanishedObjects()
    {
        // Both grips are checked, because a picked-up board object is also the selected one.
        if (_currentSelected is { IsLost: true })
            Deselect();
        if (_currentHovering is not { IsLost: true })
            return;

        // Takes back the simulated merge that the lost object would have completed. DragEnd is not
        // called, as the object may already be serving as something else.
        matching.ResetSimulateState();
        ReturnToIdle();
    }

    private void PickUp(MergeObject item, STATE state)
    {
        // Resets the timer and start positions that the hover handlers measure from. Each pick-up
        // must end in ReturnToIdle, which gives the camera back.
        ChangeState(state);
        SwitchCamera(on: false);
        Deselect();
        _currentHovering = new Grip(item, item.WhileActive);
        item.DragStart();
    }

    private void ReturnToIdle()
    {
        _currentHovering = null;
        ChangeState(STATE.IDLE);
        SwitchCamera(on: true);
    }

    private void ChangeState(STATE state) =>
        (CurrentState, _stateTimer, _stateCameraStartPosition, _stateTouchStartPosition) =
        (state, 0, worldCam.Host.Position, App.Input.Pointer);

    private void SwitchCamera(bool on)
    {
        // Under a tutorial lock both flags keep the values they had, whatever the board does.
        if (!CameraLockByTutorial)
            cameraDrag.CanUse = cameraZoom.CanUse = on;
    }

    private void Select(MergeObject item)
    {
        // Replaces an earlier selection without a Deselect; the tooltip is simply given the new
        // object.
        _currentSelected = new Grip(item, item.WhileActive);
        toolTip.SetData(item);
        toolTip.Show();
    }

    private void Deselect()
    {
        if (_currentSelected is null)
            return;

        _currentSelected = null;
        toolTip.Hide();
    }

    private LobbyTile? GetTileFromTouchPoint()
    {
        var hit = worldCam.ColliderAt(App.Input.Pointer, TouchTags.LobbyTile);
        // No hit gives null, as does a collider with another tag, which is logged. OnObjectMove
        // takes null as no change of tile.
        if (hit is null or { Tag: TouchTags.LobbyTile })
            return hit?.Host.Get<LobbyTile>();

        App.Log.Info(hit.Tag);
        return null;
    }

    /// <summary>An object in one of its lives: the pool may hand out the same one again as something else.</summary>
    private readonly record struct Grip(MergeObject Item, Lifetime Life)
    {
        /// <summary>
        /// The lifetime is what exposes a reused object: the reference stays the same and may look
        /// touchable again, but the life recorded at pick-up has ended.
        /// </summary>
        public bool IsLost => !Life.IsAlive || !Item.IsTouchable();
    }
}
