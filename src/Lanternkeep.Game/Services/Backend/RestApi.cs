using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>Sends a command's request record as JSON and hands the reply back to the command. Nothing is retried.</summary>
public sealed class RestApi(IWebClient web, Log log)
{
    public async Task Post(WebCommandBase cmd)
    {
        var reply = await Send(HttpMethod.Post, cmd);
        if (reply.Error is null)
            cmd.DoCallback(reply.Body);
        else
            cmd.DoFailCallback(reply.Error);
    }

    /// <summary>Unlike a post, a failure is told to no one.</summary>
    public async Task Get(WebCommandBase cmd)
    {
        if (await Send(HttpMethod.Get, cmd) is { Error: null } reply)
            cmd.DoCallback(reply.Body);
    }

    public Task Post(string url, object? body)
    {
        var json = body is null ? null : WireJson.Write(body);
        log.Info($"Post >>> (address withheld) : {json}");
        return web.Send(new WebCall(HttpMethod.Post, url, json));
    }

    private Task<WebReply> Send(HttpMethod method, WebCommandBase cmd) =>
        web.Send(new WebCall(method, cmd.URL, WireJson.Write(cmd.GetReqPacketBase())));
}
