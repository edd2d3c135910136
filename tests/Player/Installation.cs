using System.Text.Json.Nodes;
using Lanternkeep.Platform;
using Lanternkeep.Tools;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Tests.Player;

/// <summary>A data folder, and the game's real services started on it any number of times without a scene.</summary>
internal sealed class Installation : IDisposable
{
    private readonly DirectoryInfo _directory = Directory.CreateTempSubdirectory("lanternkeep-");
    private readonly StoppedClock _clock = new();
    private DataFolder? _folder;
    private Application? _game;

    public GameSettings Settings { get; set; } = new();

    /// <summary>Bindings that replace the real ones at the next start.</summary>
    public Action<IServiceCollection>? Replace { get; set; }

    public Application Game => _game ?? throw new InvalidOperationException("The game is not running.");

    public string Folder => _directory.FullName;

    public string Log => File.Exists(PathOf("game.log")) ? File.ReadAllText(PathOf("game.log")) : "";

    /// <summary>An installation whose first launch has loaded.</summary>
    public static Installation Launched()
    {
        var installation = new Installation();
        installation.Launch();
        return installation;
    }

    public string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>Quits if need be, then starts the services, signs in and loads the player.</summary>
    public void Launch()
    {
        Assert.True(SignIn(), Log);
        Assert.True(Finish(UserDataManager.Instance.Load()));
        UserDataManager.Instance.Init();
    }

    public bool SignIn()
    {
        Start();
        return Finish(SDKInitializer.Init());
    }

    public void Start()
    {
        Quit();
        _folder = DataFolder.Open(Folder);
        _game = new Application(new ApplicationOptions(Repository.Content, Seed: 1, _clock), services =>
        {
            services.AddSingleton(new DeviceInfo("device-1", "Test Model", "Test OS", "de_DE.UTF-8", "1.2.3"))
                .AddLocalPlatform(_folder, Settings).AddDesignTables().AddSound().AddCore().AddPlayerData().AddOnlineServices();
            Replace?.Invoke(services);
        });
    }

    public void Quit()
    {
        _game?.Dispose();
        _folder?.Dispose();
        (_game, _folder) = (null, null);
    }

    public void Play(float seconds)
    {
        for (var frame = 0; frame < seconds * Clock.FrameRate; frame++)
        {
            Game.Background.WaitUntilIdle();
            Game.Step();
        }
    }

    /// <summary>Moves the date and time of day, which otherwise stand still, and runs a step, which reads them, if the game runs.</summary>
    public void Wait(TimeSpan time)
    {
        (_clock.UtcNow, _clock.Steady) = (_clock.UtcNow + time, _clock.Steady + time);
        _game?.Step();
    }

    public T Finish<T>(Task<T> task)
    {
        Play(1);
        Assert.True(task.IsCompleted, "The task never ended.");
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Runs a statement on player.db from outside, once the pending writes are done.</summary>
    public List<string> Sql(string statement)
    {
        _game?.Background.WaitUntilIdle();
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        using var rows = command.ExecuteReader();
        List<string> firstColumn = [];
        while (rows.Read())
            firstColumn.Add(rows.GetString(0));
        return firstColumn;
    }

    public SqliteConnection Connect()
    {
        var connection = new SqliteConnection($"Data Source={PathOf("player.db")};Pooling=False");
        connection.Open();
        return connection;
    }

    public List<JsonObject> Collection(string name) =>
        [.. Sql($"SELECT json FROM documents WHERE collection = '{name}' ORDER BY rowid").Select(json => JsonNode.Parse(json)!.AsObject())];

    public JsonObject Document(string collection) => Assert.Single(Collection(collection));

    public List<string> AllDocuments() => Sql("SELECT collection || id || json FROM documents ORDER BY 1");

    public void Edit(string collection, string field, string sqlValue) =>
        Sql($"UPDATE documents SET json = json_set(json, '$.{field}', {sqlValue}) WHERE collection = '{collection}'");

    /// <summary>The lines of analytics.jsonl for one service and event.</summary>
    public List<JsonNode> Events(string name, string service = "social")
    {
        _game?.Background.WaitUntilIdle();
        return [.. File.ReadLines(PathOf("analytics.jsonl")).Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["service"] == service && (string?)line["event"] == name)];
    }

    public void Dispose()
    {
        Quit();
        _directory.Delete(recursive: true);
    }

    /// <summary>Stands at 7 March 2024, 14:05:09 UTC, in a zone where it is already the 8th.</summary>
    private sealed class StoppedClock : TimeProvider
    {
        public DateTimeOffset UtcNow { get; set; } = new(2024, 3, 7, 14, 5, 9, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("+11", TimeSpan.FromHours(11), "", "");

        public TimeSpan Steady { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => UtcNow;

        public override long GetTimestamp() => Steady.Ticks;
    }
}
