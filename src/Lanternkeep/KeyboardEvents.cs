/*
 * Sorts one SDL event at a time into the game's input: a paste, a named key, typed text or text
 * still being composed. Handle tries its cases from the top and returns whether one took the
 * event, so that its caller can deal with the rest. KeyOf decides which key presses count; letters
 * otherwise arrive as text events.
 */
using Lanternkeep.Engine;
using SDL;
using static SDL.SDL_EventType;

namespace Lanternkeep;

/// <summary>Hands keys, typed text and what an input method is composing on to the game.</summary>
/// <param name="clipboard">Reads the text on the clipboard, for pasting.</param>
public sealed class KeyboardEvents(Input input, Func<string?> clipboard)
{
    private const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>False for an event that is not the keyboard's.</summary>
    public bool Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // A held shortcut pastes again with each repeat. A clipboard that gives null types
            // empty text.
            case SDL_EVENT_KEY_DOWN when (happened.key.mod & Command) != 0 && happened.key.key == SDL_Keycode.SDLK_V:
                input.TypeText(clipboard() ?? "");
                return true;
            // Repeats of a held Backspace or arrow act again, but a held Escape counts once. A key
            // that KeyOf does not know falls through to false.
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key && !(key == Key.Escape && happened.key.repeat):
                input.PressKey(key);
                return true;
            case SDL_EVENT_TEXT_INPUT:
                input.TypeText(happened.text.GetText() ?? "");
                return true;
            case SDL_EVENT_TEXT_EDITING:
                input.ComposeText(happened.edit.GetText() ?? "");
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// A alone gives null, as its letter comes with the text event; with Ctrl or GUI it selects
    /// all.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent pressed) => pressed.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A when (pressed.mod & Command) != 0 => Key.SelectAll,
        _ => null,
    };
}
