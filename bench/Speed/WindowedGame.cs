/*
 * Ties a TestGame to a real window through the game's two step hooks. The hook before a step notes
 * the time and the bytes allocated so far; the hook after it, Draw, draws the frame and works out
 * what both cost. Samples are kept only while Measure runs its action, though drawing goes on
 * outside it. The object owns the game it is given and disposes it.
 */
using System.Diagnostics;

namespace Lanternkeep.Bench;

/// <summary>A scripted game that also draws its frames into a real window, with no frame cap, and times them.</summary>
internal sealed class WindowedGame : IDisposable
{
    private static readonly Vector2 WindowSize = new(540, 960);

    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private List<FrameSample>? _samples;
    private long _startedAt;
    private long _allocatedBefore;

    public WindowedGame(TestGame game)
    {
        Game = game;
        _window = new GameWindow(game.Application, Display.Portrait, WindowSize, vsync: false);
        _events = new WindowEvents(game.Application, _window);
        // The clock is read last, so that reading the allocation counter is not timed as part of
        // the step.
        game.BeforeStep = () => (_allocatedBefore, _startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.AfterStep = Draw;
    }

    public TestGame Game { get; }

    /// <summary>Draws only every so many steps, to get through a long stretch of play.</summary>
    public int DrawEvery { get; set; } = 1;

    public List<FrameSample> Measure(Action play)
    {
        // The room for 20,000 samples is set aside before play starts, so that a growing list does
        // not add to the bytes counted for a frame.
        var samples = _samples = new List<FrameSample>(capacity: 20_000);
        play();
        _samples = null;
        return samples;
    }

    /// <summary>
    /// The hooks are cleared first, so that no later step can draw into a window that is gone.
    /// </summary>
    public void Dispose()
    {
        (Game.BeforeStep, Game.AfterStep) = (null, null);
        _window.Dispose();
        Game.Dispose();
    }

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private void Draw()
    {
        var step = MillisecondsSince(_startedAt);
        // A skipped step gives no sample and leaves the window's events waiting until the next
        // drawn one.
        if (App.Clock.Frame % DrawEvery != 0)
            return;

        var quads = _window.Draw();
        // Read before the quads are presented again, so the frame figure covers only the step and
        // its own drawing. The step figure above was read before any drawing.
        var (frame, allocated) = (MillisecondsSince(_startedAt), GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore);
        if (_samples is not null)
        {
            var redrawnAt = Stopwatch.GetTimestamp();
            _window.Renderer.Present(quads, WindowSize / 2, _window.PixelScale);
            _samples.Add(new FrameSample(step, frame, MillisecondsSince(redrawnAt), allocated, quads.Length));
        }

        // Comes after the sample is stored, which keeps event handling out of the frame time.
        _events.Pump();
    }
}
