/*
 * Opens an SDL window with its renderer and draws the game's quads into it, centred and at one
 * scale for both axes. Each draw first brings the window in line with the game: its size follows
 * the design size, and text input follows the focused field. Sprites start loading in the
 * background before the window opens, and disposal stops that work before it frees what drawing
 * uses. Two inverse conversions link window coordinates, with y down from the top left, to the
 * game's screen, with y up from the centre.
 */
using Lanternkeep.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lanternkeep;

/// <summary>The resizable window. The game keeps its proportions in it and is rasterised at its pixel scale.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Lanternkeep";

    private const float ShareOfDisplay = 0.9f;
    private const int IconSize = 128;

    private readonly Application _application;
    private readonly SDL_Window* _window;
    private readonly DrawList _drawList;
    private readonly CancellationTokenSource _closing = new();
    private readonly Task _preloading;
    /// <summary>
    /// The design size that the window was last fitted to.
    /// </summary>
    private Vector2 _shape;
    /// <summary>
    /// The area and caret last given to the input method, kept so that an unchanged position is not
    /// sent again.
    /// </summary>
    private SDL_Rect _inputArea;
    private int _inputCaret;
    private TextField? _typedInto;

    /// <param name="shape">The design size that the first scene will have.</param>
    /// <param name="size">The window's size; by default it fits the display.</param>
    /// <exception cref="StartupException">The window cannot be opened.</exception>
    public GameWindow(Application application, Vector2 shape, Vector2? size = null, bool vsync = true)
    {
        (_application, _shape) = (application, shape);
        _preloading = application.Sprites.PreloadAll(["town", "ui", "merge", "map"], _closing.Token);
        var opening = size ?? FitToDisplay(shape);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SDL_Window* window;
        SDL_Renderer* renderer;
        if (!SDL_CreateWindowAndRenderer(Title, (int)opening.X, (int)opening.Y, flags, &window, &renderer))
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");

        _window = window;
        SDL_SetWindowMinimumSize(_window, 240, 240);
        SDL_SetRenderVSync(renderer, vsync ? 1 : 0);
        Renderer = new QuadRenderer(renderer);
        _drawList = new DrawList(application, Renderer);
        SetIcon(application.Sprites["story/app_icon"]);
    }

    public QuadRenderer Renderer { get; }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Window pixels per design pixel.</summary>
    public float PixelScale
    {
        get
        {
            // The tighter axis decides: a 1000 by 800 pixel window over a 400 by 400 design gives
            // 2.5 and 2, so the scale is 2 and 200 pixels of width are left over.
            var fit = PixelSize / _application.Display.Size;
            return MathF.Min(fit.X, fit.Y);
        }
    }

    /// <summary>Draws the current frame and returns its quads.</summary>
    public ReadOnlySpan<Quad> Draw()
    {
        // This comes first because it can change the window's size, on which the scale below
        // depends.
        FollowGame();
        var quads = _drawList.Build(PixelScale);
        Renderer.Present(quads, PixelSize / 2, PixelScale);
        return quads;
    }

    /// <summary>Turns a point in window coordinates into a point of the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) =>
        (new Vector2(x, y) * SDL_GetWindowPixelDensity(_window) - PixelSize / 2) / PixelScale * new Vector2(1, -1);

    public void Dispose()
    {
        _closing.Cancel();
        // WaitAny returns once the task has ended, and unlike Wait it does not throw when the task
        // was cancelled or failed. Only then can the token's source go.
        Task.WaitAny(_preloading);
        _closing.Dispose();
        _drawList.Dispose();
        Renderer.Dispose();
        SDL_DestroyWindow(_window);
    }

    /// <summary>
    /// Shrinks a shape to nine tenths of the usable display but never enlarges it. A 1000 by 2000
    /// shape in a room of 1920 by 1080 fits at 0.54, so it opens at 0.486 of its size, 486 by 972.
    /// Where the display's bounds are unknown, the factor is 0.45.
    /// </summary>
    private static Vector2 FitToDisplay(Vector2 shape)
    {
        SDL_Rect room;
        var fit = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? new Vector2(room.w, room.h) / shape : new Vector2(0.5f);
        return Vector2.Round(shape * MathF.Min(1, MathF.Min(fit.X, fit.Y) * ShareOfDisplay));
    }

    private void FollowGame()
    {
        // The new size is remembered as it is fitted, so the window is resized once per change and
        // keeps the size the player drags it to in between.
        if (_shape != _application.Display.Size)
        {
            var size = FitToDisplay(_shape = _application.Display.Size);
            SDL_SetWindowSize(_window, (int)size.X, (int)size.Y);
        }

        var field = _application.Input.Focused;
        if ((field is not null) != SDL_TextInputActive(_window))
            _ = field is not null ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        // Checked apart from the switch above, since focus can pass from one field to another
        // while text input stays active.
        if (field != _typedInto)
            FollowCompositions(field);
        if (field is not null)
            PlaceCandidatesBeside(field);
    }

    /// <summary>Has the input method drop what it was composing whenever the field has committed it itself.</summary>
    private void FollowCompositions(TextField? field)
    {
        // The field left behind must let go first, or its later commits would clear what is being
        // composed in the new one.
        if (_typedInto is not null)
            _typedInto.CompositionTaken -= ClearComposition;
        _typedInto = field;
        if (field is not null)
            field.CompositionTaken += ClearComposition;
    }

    private void ClearComposition() => SDL_ClearComposition(_window);

    /// <summary>Tells the input method where the field is, so that its candidate window opens beside it.</summary>
    private void PlaceCandidatesBeside(TextField field)
    {
        var box = field.Host.ScreenBounds;
        // The screen's y points up, so the box's top edge is its largest y.
        var (topLeft, bottomRight) = (ToWindow(new Vector2(box.Min.X, box.Max.Y)), ToWindow(new Vector2(box.Max.X, box.Min.Y)));
        var area = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)(bottomRight.X - topLeft.X), h = (int)(bottomRight.Y - topLeft.Y) };
        // The caret is measured from the area's left edge; only x is used, so the 0 for y does not
        // matter.
        var caret = (int)(ToWindow(new Vector2(field.CaretScreenX, 0)).X - area.x);
        if ((area.x, area.y, area.w, area.h, caret) == (_inputArea.x, _inputArea.y, _inputArea.w, _inputArea.h, _inputCaret))
            return;

        (_inputArea, _inputCaret) = (area, caret);
        SDL_SetTextInputArea(_window, &area, caret);
    }

    /// <summary>
    /// The inverse of ToScreen. With 800 by 600 pixels, scale 2 and density 2, the screen point
    /// (100, 50) becomes (200, -100) from the centre, pixel (600, 200), and window point (300,
    /// 100).
    /// </summary>
    private Vector2 ToWindow(Vector2 screen) => (screen * new Vector2(1, -1) * PixelScale + PixelSize / 2) / SDL_GetWindowPixelDensity(_window);

    private void SetIcon(Sprite? icon)
    {
        if (icon is null)
            return;

        // The byte order and the straight alpha match the RGBA32 surface made from these pixels
        // below.
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(IconSize / icon.Size.X);
        icon.Paint(canvas);
        // The surface borrows the bitmap's memory instead of copying it, so it has to be destroyed
        // before the bitmap is.
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
