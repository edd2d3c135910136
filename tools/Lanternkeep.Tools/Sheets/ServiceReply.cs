/*
 * Holds an HTTP answer's parts, with one shared reply for not found.
 */
using System.Net;

namespace Lanternkeep.Tools;

internal sealed record ServiceReply(HttpStatusCode Status, string MediaType, string Body)
{
    public static ServiceReply NotFound { get; } = new(HttpStatusCode.NotFound, "text/plain", "Not found.");
}
