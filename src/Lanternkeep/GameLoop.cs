using System.Diagnostics;
using Lanternkeep.Engine;

namespace Lanternkeep;

/// <summary>Steps the game sixty times a second, whatever the display's rate, until it is told to quit.</summary>
internal sealed class GameLoop(Application application, GameWindow window, QuitSignals signals)
{
    private const int MostStepsPerFrame = 6;

    // A display at about 60 Hz gets exactly one step a frame, though its frames never take exactly a sixtieth.
    private const double Tolerance = 0.15;

    private string _shownScene = "";

    public void Run()
    {
        var events = new WindowEvents(application, window);
        var stopwatch = Stopwatch.StartNew();
        var stepsTaken = -1d;
        while (events.Pump() && !signals.HasArrived)
        {
            var stepsDue = stopwatch.Elapsed.TotalSeconds * Clock.FrameRate;
            stepsTaken = events.IsMinimised ? stepsDue : Math.Max(stepsTaken, stepsDue - MostStepsPerFrame);
            if (stepsDue - stepsTaken < 1 - Tolerance)
            {
                Thread.Sleep(events.IsMinimised ? 50 : 1);
                continue;
            }

            for (; stepsDue - stepsTaken >= 1 - Tolerance; stepsTaken++)
                application.Step();
            window.Draw();
            LogNewScene();
        }
    }

    private void LogNewScene()
    {
        if (_shownScene != application.Scenes.Current.Name)
            application.Log.Info($"{_shownScene = application.Scenes.Current.Name} is on screen.");
    }
}
