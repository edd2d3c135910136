/*
 * Checks what the game sends over HTTP and how the outcome gets back to the caller. Most tests put
 * a LoopbackServer's address in GameSettings, pass them to Start, make a call, and then compare
 * the recorded requests, the callbacks or the log. The calls do not wait for their answers, so
 * game.Play has to run before anything is checked.
 */
using System.Net;
using System.Net.Sockets;
using Lanternkeep.Platform;
using Lanternkeep.Tests.Player;

namespace Lanternkeep.Tests.Services;

public sealed class WebTests
{
    /// <summary>
    /// One match is enough, by id or by model; the last case matches neither and must send nothing.
    /// </summary>
    [Theory]
    [InlineData("device-1", "", true)]
    [InlineData("", "Test Model", true)]
    [InlineData("device-2", "Other Model", false)]
    public void OnlyADevelopersDevicePostsToTheTeamChat(string listedId, string listedModel, bool posts)
    {
        using var chat = new LoopbackServer();
        using var game = Start(new() { TeamChatWebhookUrl = $"{chat.Url}/hook", DeveloperDeviceIds = [listedId], DeveloperDeviceModels = [listedModel] });

        // The quotes, the Korean letter and the line break show that the text is escaped as JSON
        // and sent as UTF-8.
        GameUtils.SnedToJandiToMarrowickSimple("a \"등\"\nb");
        game.Play(0.1f);

        Assert.Equal(posts ? 1 : 0, chat.Requests.Count);
        foreach (var (head, body) in chat.Requests)
        {
            // The first argument is the superset, so these three lines must be in the head, which
            // may hold other headers too.
            Assert.Subset(head.ToHashSet(), new HashSet<string>
            {
                "POST /hook HTTP/1.1", "Accept: application/vnd.tosslab.jandi-v2+json", "Content-Type: application/json",
            });
            JsonAssert.Same(
                """{ "body": "a \"등\"\nb", "connectColor": "#FAC11B", "connectInfo": [{ "description": "device-1", "title": "Device ID" }] }""",
                body);
        }
    }

    [Fact]
    public void TheEarlierChatGetsItsOwnFormAndNoAddressReachesTheLog()
    {
        using var chat = new LoopbackServer();
        using var game = Start(new() { LegacyTeamChatWebhookUrl = $"{chat.Url}/token-123" });
        var message = new SlackAppEventMessage("hello");
        message.AddMessage(new SlackAttachment("level", "7"));

        SlackMesageSender.Instance.IPost(message).Forget();
        game.Play(0.1f);
        JsonAssert.Same(
            """{ "text": "hello", "attachments": [{ "key": "", "text": "level : 7" }] }""", Assert.Single(chat.Requests).Body);

        // With the listener gone both posts below fail to connect, and the errors they log must
        // not give away the token or the host.
        chat.Dispose();
        SlackMesageSender.Instance.IPost(message).Forget();
        NetworkManager.Instance.Post($"{chat.Url}/token-123");
        game.Play(0.1f);
        Assert.Contains("Network error", game.Log);
        Assert.DoesNotMatch("token-123|127.0.0.1", game.Log);
    }

    [Fact]
    public void TheBackendGetsEachRequestAtItsRoute()
    {
        // The result is false, yet the callbacks must still receive the message and the version
        // list must still be stored.
        using var backend =
            new LoopbackServer(reply: """{ "result": false, "message": "no", "mobileVersion": [{ "bundleVersion": 12 }] }""");
        using var game = Start(new() { BackendUrl = backend.Url });
        List<string> messages = [];

        NetworkManager.Instance.ReqIntroCheck();
        game.Play(0.1f);
        // Each request is played out before the next is made, which keeps the recorded order
        // fixed.
        NetRequest_LoadSpecData.Request(reply => messages.Add(reply.Message), gid: 42);
        game.Play(0.1f);
        NetRequest_ViewAD.Request(reply => messages.Add(reply.Message));
        game.Play(0.1f);

        // Holds the fields shared by the last two bodies; the first is written out in full because
        // its adId differs.
        var sender = $"\"adId\":\"{Guid.Empty}\",\"device\":\"android\",\"deviceId\":\"device-1\"";
        Assert.Equal(
            [
                ("POST /intro/check/ HTTP/1.1", """{"adId":"","device":"android","deviceId":"device-1"}"""),
                ("POST /app/specData/ HTTP/1.1", $"{{{sender},\"gid\":42}}"),
                ("POST /app/view_ad/ HTTP/1.1", $"{{{sender}}}"),
            ],
            backend.Requests.Select(request => (request.Head[0], request.Body)));
        Assert.Equal(["no", "no"], messages);
        Assert.Equal(12, Assert.Single(NetworkManager.Instance.MobileVersion).BundleVersion);
    }

    /// <summary>
    /// The reply is a bare 7, which the packet shell "code" turns into the answer's Code. A failed
    /// POST reports the status line, where "Answer" is the server's own reason text. A failed GET
    /// and a reply that is not JSON reach neither callback, so null is expected.
    /// </summary>
    [Theory]
    [InlineData("POST", 200, "7", "code 7")]
    [InlineData("GET", 200, "7", "code 7")]
    [InlineData("POST", 500, "7", "HTTP 500 Answer")]
    [InlineData("GET", 500, "7", null)]
    [InlineData("POST", 200, "<html>", null)]
    public void ACommandHearsOfItsOutcome(string method, int status, string reply, string? heard)
    {
        using var backend = new LoopbackServer(status, reply);
        using var game = Start(new() { BackendUrl = backend.Url });
        // Both callbacks append to this, so a second call would lengthen the text and fail the
        // comparison, while no call leaves it null.
        string? outcome = null;
        var command = WebCommand<NetResIntroCheck>.MakeForm(
            "route", new ReqPacketBase(), answer => outcome += $"code {answer.Code}", error => outcome += error, packetShell: "code");

        if (method == "GET")
            NetworkManager.Instance.Get(command);
        else
            NetworkManager.Instance.Post(command);
        game.Play(0.1f);

        Assert.Equal(heard, outcome);
        Assert.StartsWith(method, Assert.Single(backend.Requests).Head[0]);
    }

    [Fact]
    public void ASilentServerOrAMissingAddressIsANetworkError()
    {
        // It listens but never accepts or answers, so a call to it can end only by its timeout.
        using var silent = new TcpListener(IPAddress.Loopback, port: 0);
        silent.Start();
        using var game = Start(new());

        // The three addresses are a server that stays silent, a route without a configured
        // backend, and no address at all. Each must come back as a result marked IsNetworkError,
        // not as an exception.
        foreach (var url in new[] { $"http://{silent.LocalEndpoint}/", NetworkManager.Instance.GetURL("intro/check"), "" })
        {
            var call = new WebCall(HttpMethod.Post, url, "{}") { Timeout = TimeSpan.FromMilliseconds(50) };
            Assert.True(game.Finish(App.Get<IWebClient>().Send(call)).IsNetworkError);
        }
    }

    /// <summary>
    /// The settings are given before the game starts, so its services see the test's addresses from
    /// the beginning. The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static Installation Start(GameSettings settings)
    {
        var game = new Installation { Settings = settings };
        game.Start();
        return game;
    }
}
