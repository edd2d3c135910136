using Lanternkeep.Engine;
using Lanternkeep.Game.Design;
using Lanternkeep.Game.MapTool;
using Lanternkeep.Platform;
using Lanternkeep.Tests.Tools;
using Lanternkeep.Tools;

namespace Lanternkeep.Tests.MapTool;

/// <summary>A developer scene, run without a window and worked through the real pointer and keyboard.</summary>
internal sealed class EditorDriver : ILogSink, IDisposable
{
    private readonly SheetFolder _data = new();
    private readonly DataFolder _folder;
    private readonly Application _game;
    private readonly List<string> _errors = [];

    public EditorDriver(string scene, string address)
    {
        _folder = DataFolder.Open(_data.Path);
        _game = new Application(new ApplicationOptions(Repository.Content, Seed: 1, TimeProvider.System), services =>
            services.AddLocalPlatform(_folder, new GameSettings { MapToolUrl = address }).AddDesignTables().AddMapTool());
        _game.Log.AddSink(this);
        _game.Fonts.Default = _game.Fonts.Load("Nunito-ExtraBold.ttf", "NotoSansKR-Bold.otf");
        _game.Scenes.Load(scene);
        Settle();
    }

    public string LogText => TextOf("Log");

    /// <summary>The visible object at the end of a path of names, each somewhere below the one before.</summary>
    public SceneObject? Find(params string[] path) => path.Aggregate<string, SceneObject?>(_game.Scenes.Current.Root,
        (parent, name) => parent?.SelfAndDescendants().FirstOrDefault(each => each.Name == name && each.IsActiveInHierarchy));

    public string TextOf(params string[] path) => Get(path).GetAll<Label>().First().Text;

    public void Click(params string[] path)
    {
        var target = Get(path);
        target.GetInParents<ScrollView>()?.ScrollTo(target);

        // Off centre, since a row keeps its inputs in the middle.
        _game.Input.MovePointer(target.ScreenPosition - new Vector2(target.ScreenBounds.Width / 3, 0));
        _game.Input.PressPointer();
        _game.Input.ReleasePointer();
        Settle();
    }

    /// <summary>Replaces the text of a field and presses Enter.</summary>
    public void Type(string text, params string[] path)
    {
        Click(path);
        foreach (var _ in TextOf(path))
            _game.Input.PressKey(Key.Backspace);
        _game.Input.TypeText(text);
        _game.Input.PressKey(Key.Enter);
        Settle();
    }

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
        _data.Dispose();
    }

    void ILogSink.Write(LogLevel level, string message, Exception? error)
    {
        if (level == LogLevel.Error)
            _errors.Add($"{message} {error}");
    }

    private SceneObject Get(string[] path) =>
        Find(path) ?? throw new InvalidOperationException($"No {string.Join('/', path)} is shown.");

    private void Settle()
    {
        do
        {
            _game.Step();
            _game.Background.WaitUntilIdle();
        }
        while (_game.Input.HasQueuedEvents);
        _game.Step();
        Assert.Empty(_errors);
    }
}
