using Lanternkeep.Platform;

namespace Lanternkeep.Tests.MapTool;

/// <summary>Answers every request with the same reply, and keeps the requests.</summary>
internal sealed class CannedWebClient(WebReply reply) : IWebClient
{
    public WebReply Reply { get; set; } = reply;
    public List<WebCall> Calls { get; } = [];

    public Task<WebReply> Send(WebCall call)
    {
        Calls.Add(call);
        return Task.FromResult(Reply);
    }
}
