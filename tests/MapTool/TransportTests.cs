/*
 * Checks how GoogleSheetServerManager words its requests and what it makes of replies, missing
 * answers and failures. Most cases use a canned web client that records calls and returns a set
 * reply, while the test class is itself the log sink that collects messages. The timeout case
 * instead sends a real request to a local port, through a client that shortens the wait.
 */
using System.Net;
using System.Net.Sockets;
using Lanternkeep.Game.MapTool;
using Lanternkeep.Platform;
using Lanternkeep.Tests.Player;

namespace Lanternkeep.Tests.MapTool;

public sealed class TransportTests : ILogSink
{
    private const string Address = "https://sheets.example/secret";

    /// <summary>
    /// The null data stands for a reply without rows, and "other" is a field that the test expects
    /// to do no harm.
    /// </summary>
    private readonly CannedWebClient _web = new(new WebReply("""{"success": true, "data": null, "other": 1}"""));
    private readonly List<string> _logged = [];
    private readonly GoogleSheetServerManager _server;

    public TransportTests()
    {
        var log = new Log();
        log.AddSink(this);
        _server = new GoogleSheetServerManager(new GameSettings { MapToolUrl = Address }, _web, log);
    }

    void ILogSink.Write(LogLevel level, string message, Exception? error) => _logged.Add(message);

    [Fact]
    public async Task AFormNamesItsActionAndThenEveryFieldInOrder()
    {
        // The empty enemy text must still be sent, as "enemy=", and the action must come before
        // the packet's fields.
        await _server.Post<GoogleSheetResPacket>("editMap", new LevelDataSavePacket(7, 2, 7, "", "pool", "blocks"));
        await _server.GetData<GoogleSheetResPacket>("a&b c");

        Assert.Equal(
            ["method=editMap", "id=7", "stage=2", "level=7", "enemy=", "enemy_percentage=pool", "block_percentage=blocks"],
            _web.Calls[0].Form?.Select(field => $"{field.Key}={field.Value}"));
        // Unescaped, the & would end the sheet name and begin another parameter.
        Assert.Equal(Address + "?sheet_name=a%26b%20c", _web.Calls[1].Url);
    }

    [Fact]
    public async Task AReplyWithoutRowsReadsAsEmpty()
    {
        var one = await _server.Post<LevelDataResPacket>("getMap", new LevelDataLoadPacket(12));
        var all = await _server.Post<AllLevelDataResPacket>("get_all_map", new LevelDataLoadPacket(0));

        // Null data becomes an empty LevelData and a missing list an empty one, so callers get an
        // object either way.
        Assert.Equal(new LevelData(), one?.data);
        Assert.Equal(0, all?.datas.Count);
    }

    [Fact]
    public void AServiceThatNeverAnswersIsGivenUpAfterTenSeconds()
    {
        // The system picks a free port and completes connections to it, but nothing here accepts
        // or answers them. The listener must start before its endpoint is read, as only then is
        // the real port known.
        using var silent = new TcpListener(IPAddress.Loopback, port: 0);
        silent.Start();
        using var game = Installation.Launched();
        var web = new HurriedWebClient(App.Get<IWebClient>());
        var server = new GoogleSheetServerManager(new GameSettings { MapToolUrl = $"http://{silent.LocalEndpoint}" }, web, App.Log);

        Assert.Null(game.Finish(server.Post<LevelDataResPacket>("getMap", new LevelDataLoadPacket(12))));

        Assert.Equal(TimeSpan.FromSeconds(10), web.AskedTimeout);
        Assert.Contains("Request timeout", game.Log);
    }

    /// <summary>
    /// The cases are an HTTP error with a readable body, a page that is not JSON and quotes the
    /// address, and JSON that is an array instead of an object.
    /// </summary>
    [Theory]
    [InlineData("{}", "HTTP 500")]
    [InlineData($"<html>Sign in to reach {Address}</html>", null)]
    [InlineData("[]", null)]
    public async Task AFailureGivesNoReplyAndIsLoggedWithoutTheAddress(string body, string? error)
    {
        _web.Reply = new WebReply(body, error);

        Assert.Null(await _server.Post<LevelDataResPacket>("getMap", new LevelDataLoadPacket(12)));
        // Single also requires that the failure is logged exactly once.
        Assert.DoesNotContain("secret", Assert.Single(_logged));
    }

    /// <summary>Really sends each request, but waits only a moment of the time that it allows.</summary>
    private sealed class HurriedWebClient(IWebClient web) : IWebClient
    {
        public TimeSpan AskedTimeout { get; private set; }

        public Task<WebReply> Send(WebCall call)
        {
            AskedTimeout = call.Timeout;
            // The timeout asked for is noted before it is cut to 50 ms, so the test can check the
            // ten seconds without waiting for them.
            return web.Send(call with { Timeout = TimeSpan.FromMilliseconds(50) });
        }
    }
}
