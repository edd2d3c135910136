/*
 * Drains SDL's event queue into the game's input and the application's state. Pump sends a request
 * to close to AskToQuit and the rest to Handle, where the keyboard gets each event first and the
 * pointer, wheel, touch and window cases follow. Finger positions and the minimised flag last from
 * one call to the next, because pinches and pauses are judged by how they change.
 */
using Lanternkeep.Engine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Lanternkeep;

/// <summary>Hands what happens to the window on to the game.</summary>
public sealed unsafe class WindowEvents(Application application, GameWindow window)
{
    private readonly Dictionary<SDL_FingerID, Vector2> _fingers = [];
    private readonly KeyboardEvents _keyboard = new(application.Input, SDL_GetClipboardText);

    public bool IsMinimised { get; private set; }

    private Input Input => application.Input;

    /// <summary>Takes every waiting event. False once the game is to end.</summary>
    public bool Pump()
    {
        SDL_Event next;
        // AskToQuit may only put the question to the player, so events keep flowing until
        // IsQuitRequested is true.
        while (SDL_PollEvent(&next) && !application.IsQuitRequested)
        {
            if (next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                application.AskToQuit();
            else
                Handle(next);
        }

        return !application.IsQuitRequested;
    }

    private void Handle(SDL_Event happened)
    {
        if (_keyboard.Handle(happened))
            return;

        switch (happened.Type)
        {
            // The first finger also arrives as the mouse.
            case SDL_EVENT_MOUSE_MOTION:
                Input.MovePointer(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                // Moved first, so that the press lands where the button went down and not at the
                // last motion.
                Input.MovePointer(window.ToScreen(happened.button.x, happened.button.y));
                Input.PressPointer();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                Input.ReleasePointer();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                TrackFinger(happened.tfinger);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                application.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Only a change gets through, so SetPaused receives true and false in turn. Maximising
            // a window that is not minimised does nothing.
            case SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                application.SetPaused(IsMinimised = !IsMinimised);
                break;
        }
    }

    private void TrackFinger(SDL_TouchFingerEvent finger)
    {
        // Spread is null unless exactly two fingers are down, and a difference with null is null.
        // So a second finger landing makes no pinch, while a distance growing from 100 to 130
        // pinches by 30.
        var before = Spread();
        // SDL gives positions as fractions of the window: 0.5 across 1000 pixels at a scale of 2
        // is stored as 250.
        if (finger.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION)
            _fingers[finger.fingerID] = new Vector2(finger.x, finger.y) * window.PixelSize / window.PixelScale;
        else
            _fingers.Remove(finger.fingerID);

        Input.SetFingers(_fingers.Count);
        if (Spread() - before is { } pinch)
            Input.PinchBy(pinch);
    }

    private float? Spread() => _fingers.Count == 2 ? Vector2.Distance(_fingers.Values.First(), _fingers.Values.Last()) : null;
}
