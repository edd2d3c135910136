using Lanternkeep.Game.MapTool;
using Lanternkeep.Platform;

namespace Lanternkeep.Tests.MapTool;

public sealed class TransportTests : ILogSink
{
    private const string Address = "https://sheets.example/secret";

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
        await _server.Post<GoogleSheetResPacket>("editMap", new LevelDataSavePacket(7, 2, 7, "", "pool", "blocks"));
        await _server.GetData<GoogleSheetResPacket>("a&b c");

        Assert.Equal(
            ["method=editMap", "id=7", "stage=2", "level=7", "enemy=", "enemy_percentage=pool", "block_percentage=blocks"],
            _web.Calls[0].Form?.Select(field => $"{field.Key}={field.Value}"));
        Assert.Equal(Address + "?sheet_name=a%26b%20c", _web.Calls[1].Url);
    }

    [Fact]
    public async Task AReplyWithoutRowsReadsAsEmpty()
    {
        var one = await _server.Post<LevelDataResPacket>("getMap", new LevelDataLoadPacket(12));
        var all = await _server.Post<AllLevelDataResPacket>("get_all_map", new LevelDataLoadPacket(0));

        Assert.Equal(new LevelData(), one?.data);
        Assert.Equal(0, all?.datas.Count);
    }

    [Theory]
    [InlineData("{}", "HTTP 500")]
    [InlineData($"<html>Sign in to reach {Address}</html>", null)]
    [InlineData("[]", null)]
    public async Task AFailureGivesNoReplyAndIsLoggedWithoutTheAddress(string body, string? error)
    {
        _web.Reply = new WebReply(body, error);

        Assert.Null(await _server.Post<LevelDataResPacket>("getMap", new LevelDataLoadPacket(12)));
        Assert.DoesNotContain("secret", Assert.Single(_logged));
    }
}
