namespace Lanternkeep.Platform;

public interface IWebClient
{
    /// <summary>Never throws: a failure is told in the reply.</summary>
    Task<WebReply> Send(WebCall call);
}
