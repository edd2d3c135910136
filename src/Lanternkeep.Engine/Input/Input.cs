namespace Lanternkeep.Engine;

/// <summary>The pointer and the keyboard. The host queues what happened; each step hands it to widgets and to polling code.</summary>
public sealed class Input
{
    private readonly Queue<InputEvent> _events = [];
    private readonly PointerRouter _router;
    private readonly Log _log;
    private bool _isButtonDown;
    private int _fingers;

    internal Input(SceneManager scenes, Log log) => (_router, _log) = (new PointerRouter(scenes, log), log);

    /// <summary>Raised when Escape goes down.</summary>
    public event Action? BackPressed;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
        Pinch,
        Key,
        Text,
        Composing,
    }

    /// <summary>Where the pointer is on the screen.</summary>
    public Vector2 Pointer { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>Whether the pointer went down in this step. A press and its release never share a step.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>Whether the pointer was let go in this step. A press that was taken away is no release.</summary>
    public bool WasReleased { get; private set; }

    /// <summary>Whether the press was taken away in this step, as by a lost focus: it ended, but means nothing.</summary>
    public bool WasCancelled { get; private set; }

    /// <summary>Wheel notches turned in this step; up is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>How much farther apart two fingers moved in this step, in design pixels.</summary>
    public float Pinch { get; private set; }

    /// <summary>Fingers on the screen. The mouse counts as one from its press to the step of its release.</summary>
    public int TouchCount => Math.Max(_fingers, IsHeld || WasReleased || WasCancelled ? 1 : 0);

    /// <summary>Whether Escape went down in this step.</summary>
    public bool WasBackPressed { get; private set; }

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focused { get; internal set; }

    public bool HasQueuedEvents => _events.Count > 0;

    /// <summary>The frontmost pointer target under a screen point.</summary>
    public PointerTarget? TargetAt(Vector2 screen) => _router.HitAt(screen).Target;

    /// <summary>Whether a press on a screen point would reach the target, and the target would be let react.</summary>
    public bool Reaches(PointerTarget target, Vector2 screen) => _router.HitAt(screen) == (target, true);

    public void MovePointer(Vector2 screen) => _events.Enqueue(new(Kind.Move, screen));

    public void PressPointer() => SetButton(true);

    public void ReleasePointer() => SetButton(false);

    /// <summary>Lets go of the pointer without the release meaning anything, as when the window loses its focus.</summary>
    public void CancelPointer()
    {
        if (_isButtonDown)
            _events.Enqueue(new(Kind.Cancel));
        _isButtonDown = false;
    }

    public void TurnWheel(float notches) => _events.Enqueue(new(Kind.Wheel, new Vector2(notches)));

    public void SetFingers(int count) => _fingers = count;

    public void PinchBy(float distance) => _events.Enqueue(new(Kind.Pinch, new Vector2(distance)));

    public void PressKey(Key key) => _events.Enqueue(new(Kind.Key, Key: key));

    /// <summary>Text that was typed, committed by an input method or pasted.</summary>
    public void TypeText(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>What an input method is composing now; empty when it has finished or given up.</summary>
    public void ComposeText(string text) => _events.Enqueue(new(Kind.Composing, Text: text));

    internal void Dispatch()
    {
        (WasPressed, WasReleased, WasCancelled, WasBackPressed, Wheel, Pinch) = (false, false, false, false, 0, 0);

        // Polling code must see every phase, so a step ends at a press or a release, and a release waits for the last move to be seen.
        var hasDragged = false;
        while (!WasPressed && !WasReleased && !WasCancelled && !WasBackPressed && _events.TryPeek(out var next))
        {
            if (next.Kind is (Kind.Release or Kind.Cancel) && hasDragged)
                return;

            hasDragged |= next.Kind == Kind.Move && IsHeld;
            Apply(_events.Dequeue());
        }
    }

    private void SetButton(bool isDown)
    {
        if (_isButtonDown != isDown)
            _events.Enqueue(new(isDown ? Kind.Press : Kind.Release));
        _isButtonDown = isDown;
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                var from = Pointer;
                Pointer = input.Value;
                if (IsHeld)
                    _router.Drag(from, Pointer);
                break;
            case Kind.Press:
                IsHeld = WasPressed = true;
                if (Focused != TargetAt(Pointer))
                    _log.Guard(static field => field?.EndEditing(), Focused);
                _router.Press(Pointer);
                break;
            case Kind.Release:
                (IsHeld, WasReleased) = (false, true);
                _router.Release(Pointer);
                break;
            case Kind.Cancel:
                (IsHeld, WasCancelled) = (false, true);
                _router.Cancel(Pointer);
                break;
            case Kind.Wheel:
                Wheel += input.Value.Y;
                _router.Wheel(Pointer, input.Value.Y);
                break;
            case Kind.Pinch:
                Pinch += input.Value.Y;
                break;
            case Kind.Key:
                WasBackPressed = input.Key == Key.Escape;
                _log.Guard(static typed => typed.Focused?.Press(typed.Key), (Focused, input.Key));
                if (WasBackPressed)
                    _log.Guard(BackPressed);
                break;
            case Kind.Text:
                _log.Guard(static typed => typed.Focused?.Insert(typed.Text), (Focused, input.Text));
                break;
            case Kind.Composing:
                _log.Guard(static typed => typed.Focused?.Compose(typed.Text), (Focused, input.Text));
                break;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Value = default, Key Key = default, string Text = "");
}
