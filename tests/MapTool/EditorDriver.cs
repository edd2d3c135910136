using Lanternkeep.Game.MapTool;
using Lanternkeep.Platform;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Tests.MapTool;

/// <summary>A developer scene, opened as the command line opens it and worked by the names of its controls.</summary>
internal sealed class EditorDriver : IDisposable
{
    /// <param name="web">What answers the sheet's web application in place of the network, if anything.</param>
    public EditorDriver(string scene, string address, IWebClient? web = null)
    {
        Game = TestGame.Launch(new TestGameOptions
        {
            FirstScene = scene == MapToolScene.Name ? scene : SceneNames.Init,
            Settings = new GameSettings { MapToolUrl = address },
            Install = services =>
            {
                services.AddSingleton(new StartScene(scene));
                if (web is not null)
                    services.AddSingleton(web);
            },
        });
        Game.WaitForScene(scene);
    }

    public TestGame Game { get; }
    public string LogText => TextOf("Log");

    /// <summary>The visible object at the end of a path of names, each somewhere below the one before.</summary>
    public SceneObject? Find(params string[] path) => path.Aggregate<string, SceneObject?>(Game.Scene.Root,
        (parent, name) => parent?.SelfAndDescendants().FirstOrDefault(each => each.Name == name && each.IsActiveInHierarchy));

    public string TextOf(params string[] path) => Get(path).GetAll<Label>().Last().Text;

    public void Click(params string[] path)
    {
        var target = Get(path);
        target.GetInParents<ScrollView>()?.ScrollTo(target);

        // Off centre, since a row keeps its inputs in the middle.
        Game.Click(target.ScreenPosition - new Vector2(target.ScreenBounds.Width / 3, 0));
        Game.Step(2);
    }

    /// <summary>Replaces the text of a field and presses Enter.</summary>
    public void Type(string text, params string[] path)
    {
        Click(path);
        Game.PressKey(Key.End);
        foreach (var _ in TextOf(path))
            Game.PressKey(Key.Backspace);
        Game.Type(text);
        Game.PressKey(Key.Enter);
        Game.Step(2);
    }

    public void Dispose() => Game.Dispose();

    private SceneObject Get(string[] path) => Find(path) ?? throw new PlayException($"No {string.Join('/', path)} is shown.");
}
