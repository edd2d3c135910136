/*
 * Pairs a request record with the handlers for its typed reply. A factory makes the command and
 * sets its URL, then NetworkManager passes it to RestApi, which serializes the record from
 * GetReqPacketBase and comes back through DoCallback or, for a failed post, DoFailCallback. Either
 * handler may be null, and that outcome is then dropped.
 */
namespace Lanternkeep.Game.Services;

/// <summary>A request whose reply is a <typeparamref name="T"/>. The handler gets the reply whatever its result says.</summary>
/// <param name="packetShell">If not empty, the member of <typeparamref name="T"/> that a bare array or value goes into.</param>
public sealed class WebCommand<T>(ReqPacketBase req, Action<T>? onComplete, Action<string>? onNetworkFail, string packetShell)
    : WebCommandBase
    where T : ResPacketBase
{
    public static WebCommand<T> MakeForm(
        string subUrl, ReqPacketBase req, Action<T>? callback, Action<string>? networkFailCallBack = null, string packetShell = "") =>
        new WebCommand<T>(req, callback, networkFailCallBack, packetShell).MakeParam(NetworkManager.Instance.GetURL(subUrl));

    /// <summary>
    /// MakeForm sets the normal URL first and the second MakeParam overwrites it, so the last call
    /// decides where the command goes.
    /// </summary>
    public static WebCommand<T> MakeFormAdminServer(
        string subUrl, ReqPacketBase req, Action<T>? callback, Action<string>? networkFailCallBack = null, string packetShell = "") =>
        MakeForm(subUrl, req, callback, networkFailCallBack, packetShell).MakeParam(NetworkManager.Instance.GetAdminURL(subUrl));

    public static WebCommand<T> MakeForm_Public(
        string subUrl, ReqPacketBase req, Action<T>? callback, Action<string>? networkFailCallBack = null, string packetShell = "") =>
        MakeForm(subUrl, req, callback, networkFailCallBack, packetShell).MakeParam(NetworkManager.Instance.GetURL_Public(subUrl));

    public WebCommand<T> MakeParam(string url)
    {
        URL = url;
        return this;
    }

    public override ReqPacketBase GetReqPacketBase() => req;

    public override void DoCallback(string jsonData)
    {
        // With the shell items, the reply [1,2] becomes {"items":[1,2]}. The shell must be the
        // camel-case JSON name, because matching is case-sensitive. Malformed text or a JSON null
        // throws before the handler runs.
        var reply = WireJson.Read<T>(packetShell.Length == 0 ? jsonData : $"{{{WireJson.Write(packetShell)}:{jsonData}}}");
        onComplete?.Invoke(reply);
    }

    public override void DoFailCallback(string failMessage) => onNetworkFail?.Invoke(failMessage);
}
