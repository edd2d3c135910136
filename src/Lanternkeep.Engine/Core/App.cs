using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Engine;

/// <summary>Short names for the parts of the application that runs on this thread.</summary>
public static class App
{
    public static Clock Clock => Application.Current.Clock;
    public static RandomSource Random => Application.Current.Random;
    public static RandomSource DecorRandom => Application.Current.DecorRandom;
    public static Log Log => Application.Current.Log;
    public static Input Input => Application.Current.Input;
    public static Display Display => Application.Current.Display;
    public static SceneManager Scenes => Application.Current.Scenes;
    public static MessageBroker Messages => Application.Current.Messages;
    public static SpriteLibrary Sprites => Application.Current.Sprites;
    public static FontLibrary Fonts => Application.Current.Fonts;

    /// <summary>A service of the current scene, or of the whole run.</summary>
    public static T Get<T>() where T : notnull => Scenes.Current.Services.GetRequiredService<T>();
}
