namespace Lanternkeep.Tests;

// Everything here goes through the real input queue and hit testing.
public sealed partial class TestGame
{
    private static readonly Vector2[] Probes = [Anchor.Center, new(0.3f, 0.3f), new(0.7f, 0.7f), new(0.3f, 0.7f), new(0.7f, 0.3f)];

    private Input Input => Application.Input;

    public bool CanClick(PointerTarget target) => PointOn(target) is not null;

    /// <summary>Whether a button or other target of that name can be pressed now.</summary>
    public bool CanClick(string name) => Named(name).Any(CanClick);

    /// <summary>Clicks the pressable target of that name. A covered or hidden one cannot be pressed.</summary>
    public void Click(string name) =>
        Click(Named(name).FirstOrDefault(CanClick) ?? Named(name).FirstOrDefault() ?? throw new PlayException($"Nothing named {name} is showing."));

    public void Click(PointerTarget target) => Click(PointOn(target) ?? throw new PlayException(
        $"{target.Host} cannot be pressed; the pointer meets {Input.TargetAt(target.Host.ScreenBounds.Center)?.Host.Path ?? "nothing"}."));

    public void Click(Vector2 screen) => Hold(screen, 0);

    public void Hold(Vector2 screen, float seconds)
    {
        Press(screen);
        Wait(seconds);
        Release();
    }

    /// <summary>Presses on the first point, moves through the others a step apart and lets go.</summary>
    public void Drag(params IReadOnlyList<Vector2> path)
    {
        Press(path[0]);
        foreach (var point in path.Skip(1))
            MoveTo(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to) => Drag([from, Vector2.Lerp(from, to, 0.5f), to]);

    public void Press(Vector2 screen)
    {
        Input.MovePointer(screen);
        Input.PressPointer();
        Deliver();
    }

    public void MoveTo(Vector2 screen)
    {
        Input.MovePointer(screen);
        Deliver();
    }

    public void Release()
    {
        Input.ReleasePointer();
        Deliver();
    }

    /// <summary>Turns the wheel; up is positive.</summary>
    public void Wheel(Vector2 screen, float notches)
    {
        Input.MovePointer(screen);
        Input.TurnWheel(notches);
        Deliver();
    }

    public void PressKey(Key key)
    {
        Input.PressKey(key);
        Deliver();
    }

    public void Escape() => PressKey(Key.Escape);

    public void Type(string text)
    {
        Input.TypeText(text);
        Deliver();
    }

    private IEnumerable<PointerTarget> Named(string name) => FindAll<PointerTarget>().Where(target => target.Host.Name == name);

    private Vector2? PointOn(PointerTarget target) =>
        Probes.Select(target.Host.ScreenBounds.At).Where(point => Input.Reaches(target, point)).Cast<Vector2?>().FirstOrDefault();

    private void Deliver()
    {
        while (Input.HasQueuedEvents)
            Step();
    }
}
