using Lanternkeep.Engine;
using SDL;
using static SDL.SDL3;

namespace Lanternkeep;

/// <summary>The connection to the desktop. It must outlive the window and the audio output.</summary>
public sealed unsafe class SdlDesktop : IDesktop, IDisposable
{
    /// <exception cref="StartupException">There is no display.</exception>
    public SdlDesktop()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The close box asks the game once; the game may have to ask the player before it quits.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);

        // Text fields show what an input method composes at their caret; the input method shows its own candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on: {SDL_GetError()}");

        // Left to itself, SDL falls back on a driver that shows nothing, and the game would seem to hang.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new StartupException("There is no display to open a window on.");
    }

    /// <summary>The user's first language, such as "de" or "zh_TW".</summary>
    public static string? PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var locale = locales is null || count == 0
            ? null
            : $"{PtrToStringUTF8(locales[0]->language)}_{PtrToStringUTF8(locales[0]->country)}".TrimEnd('_');
        SDL_free(locales);
        return locale;
    }

    /// <summary>
    /// Shows why the game cannot start in a box of its own, for a player who started it from an icon and sees no terminal.
    /// Without a display, or on the driver that shows nothing, it does nothing and waits for no one.
    /// </summary>
    public static void ShowRefusal(string message)
    {
        if (!HasDisplay || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        if (SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy"))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
        SDL_Quit();
    }

    // An X display is named in DISPLAY; a Wayland one lives in the user's runtime folder.
    private static bool HasDisplay => !OperatingSystem.IsLinux() || Has("DISPLAY") || (Has("WAYLAND_DISPLAY") && Has("XDG_RUNTIME_DIR"));

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    // SDL only knows whether the desktop's opener could be started, not whether it opened anything.
    public Task<bool> OpenInBrowser(Uri address) =>
        OperatingSystem.IsLinux() ? DesktopOpener.Open(address) : Task.FromResult<bool>(SDL_OpenURL(address.AbsoluteUri));

    public void Dispose() => SDL_Quit();

    private static bool Has(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
