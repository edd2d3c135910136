/*
 * Forwards to App.Log, appending the scene object in brackets after the message; LogFormat takes
 * no object, and Assert logs nothing.
 */
using System.Globalization;

namespace Lanternkeep.Game.Core;

/// <summary>The developer's logging front: lines about a scene object, and assertions.</summary>
public static class DebugX
{
    public static void Log(object message, SceneObject context) => App.Log.Info($"{message} ({context})");

    public static void LogWarning(object message, SceneObject context) => App.Log.Warning($"{message} ({context})");

    public static void LogError(object message, SceneObject context) => App.Log.Error($"{message} ({context})");

    /// <summary>
    /// The invariant culture writes 1.5 with a point on any system.
    /// </summary>
    public static void LogFormat(string format, params ReadOnlySpan<object?> args) =>
        App.Log.Info(string.Format(CultureInfo.InvariantCulture, format, args));

    /// <summary>
    /// Throws in release builds too, unlike Debug.Assert.
    /// </summary>
    public static void Assert(bool condition)
    {
        if (!condition)
            throw new InvalidOperationException();
    }
}
