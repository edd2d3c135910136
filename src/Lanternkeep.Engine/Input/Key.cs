/*
 * Lists the keys that Input hands to the focused field; Escape also raises BackPressed.
 */
namespace Lanternkeep.Engine;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
}
