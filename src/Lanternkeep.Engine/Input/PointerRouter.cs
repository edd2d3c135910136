/*
 * Carries one press from Press through Drag to Release or Cancel. Moves send exits and enters to
 * the targets they cross, until the pointer is far enough from the pressed point and a drag taker
 * is found; then the press ends and drag events follow instead. Handlers run through Send, which
 * passes over targets that are not running and guards against exceptions. Press must come before
 * Drag, which measures from the point that Press stored.
 */
namespace Lanternkeep.Engine;

/// <summary>Turns presses, moves and releases into events on the targets under the pointer.</summary>
internal sealed class PointerRouter(SceneManager scenes, Log log)
{
    private const float DragThreshold = 18;
    private const float SampleSpacing = 8;

    private readonly List<(PointerTarget? Target, Vector2 Point)> _crossed = [];
    /// <summary>
    /// Null when the press hit nothing that reacts, and again once a drag has taken over.
    /// </summary>
    private PointerTarget? _pressed;
    private PointerTarget? _hovered;
    private PointerTarget? _dragged;
    private Vector2 _pressedAt;

    public (PointerTarget? Target, bool Interactable) HitAt(Vector2 screen) => HitAmong(scenes.Place<PointerTarget>(), screen);

    public void Press(Vector2 screen)
    {
        // The pressed target counts as hovered at once, so moving within it sends no enter.
        _hovered = _pressed = ReactingAt(screen);
        _pressedAt = screen;
        Send(_pressed, screen, static (target, point) => target.OnPointerDown(point));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        // Measured in a straight line from the press: 18 away is still a press, 19 starts a drag.
        // With no taker, the press goes on crossing targets.
        if (_dragged is null && Vector2.Distance(_pressedAt, to) > DragThreshold && DragTakerOf(_pressed) is { } taker)
        {
            // The pressed target gets its up here and is then dropped, so that the release brings
            // it neither a second up nor a click.
            Send(_pressed, to, static (target, point) => target.OnPointerUp(point));
            (_pressed, _dragged) = (null, taker);
            // Starts at the pressed point; the OnDrag sent below in the same call then covers the
            // distance already moved.
            Send(_dragged, _pressedAt, static (target, point) => target.OnDragStart(point));
        }

        if (_dragged is null)
            CrossTargets(from, to);
        else
            Send(_dragged, to, static (target, point) => target.OnDrag(point));
    }

    public void Release(Vector2 screen)
    {
        // The state is cleared before any handler runs, so the handlers find the press already
        // over.
        var (pressed, dragged) = (_pressed, _dragged);
        _pressed = _dragged = _hovered = null;

        // Decided before the handlers run, as they may move or hide what lies under the pointer.
        var isClick = pressed is not null && ReactingAt(screen) == pressed;
        Send(dragged, screen, static (target, point) => target.OnDragEnd(point));
        Send(pressed, screen, static (target, point) => target.OnPointerUp(point));
        if (isClick)
            Send(pressed, screen, static (target, point) => target.OnPointerClick(point));
    }

    /// <summary>Ends the press and any drag where they are: no click, and the pressed target hears of the cancel.</summary>
    public void Cancel(Vector2 screen)
    {
        var (pressed, dragged) = (_pressed, _dragged);
        _pressed = _dragged = _hovered = null;

        Send(dragged, screen, static (target, point) => target.OnDragEnd(point));
        Send(pressed, screen, static (target, point) => target.OnPointerCancel(point));
    }

    /// <summary>
    /// Goes to the nearest drag taker at or above the target under the pointer, whatever is
    /// pressed.
    /// </summary>
    public void Wheel(Vector2 screen, float notches) =>
        Send(DragTakerOf(ReactingAt(screen)), notches, static (target, turned) => target.OnWheel(turned));

    private static (PointerTarget? Target, bool Interactable) HitAmong(ReadOnlySpan<Placement> targets, Vector2 screen)
    {
        // Goes from the last placement, the frontmost, to the first. The first hit wins even when
        // it is not interactable, so it shields what lies behind it.
        for (var i = targets.Length - 1; i >= 0; i--)
        {
            var target = (PointerTarget)targets[i].Component;
            if (target.IsHit(targets[i], screen))
                return (target, targets[i].Interactable);
        }

        return default;
    }

    private static PointerTarget? DragTakerOf(PointerTarget? target)
    {
        // Starts at the target's own object, so a target can take its own drags; a taker that is
        // not running is passed over for one higher up.
        for (var item = target?.Host; item is not null; item = item.Parent)
        {
            if (item.Get<PointerTarget>() is { TakesDrags: true, IsRunning: true } taker)
                return taker;
        }

        return null;
    }

    private PointerTarget? ReactingAt(Vector2 screen) => HitAt(screen) is (var target, true) ? target : null;

    private void CrossTargets(Vector2 from, Vector2 to)
    {
        // Handlers may walk the scene themselves, so the whole path is sampled before the first of them runs.
        var targets = scenes.Place<PointerTarget>();
        // A move of 35 gives 4 samples, 8.75 apart. The start is left out, and the last sample
        // falls on the end point; a move shorter than 8 still tests that point.
        var samples = Math.Max(1, (int)(Vector2.Distance(from, to) / SampleSpacing));
        _crossed.Clear();
        for (var i = 1; i <= samples; i++)
        {
            var point = Vector2.Lerp(from, to, (float)i / samples);
            _crossed.Add((HitAmong(targets, point) is (var target, true) ? target : null, point));
        }

        foreach (var (target, point) in _crossed)
        {
            if (target == _hovered)
                continue;

            // Exit goes before enter. Over a gap the target is null, so just the exit is sent.
            Send(_hovered, point, static (left, at) => left.OnPointerExit(at));
            _hovered = target;
            Send(target, point, static (entered, at) => entered.OnPointerEnter(at));
        }
    }

    private void Send<T>(PointerTarget? target, T argument, Action<PointerTarget, T> handler)
    {
        // Checked at each send, because an earlier handler may have stopped the target: one that
        // its own OnPointerUp stops gets no click.
        if (target is { IsRunning: true })
            log.Guard(static call => call.handler(call.target, call.argument), (handler, target, argument));
    }
}
