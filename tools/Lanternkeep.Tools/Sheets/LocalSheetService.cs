using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Web;

namespace Lanternkeep.Tools;

/// <summary>
/// Stands in for an online spreadsheet: serves a folder of CSV files, one for each tab, and the level editor's web application.
/// It listens on loopback only, and answers only under a random token, so <see cref="Address"/> must not be logged.
/// </summary>
public sealed class LocalSheetService : IDisposable
{
    private const string WebAppPath = "exec";
    private const int TokenLength = 32;
    private const int ListenAttempts = 5;

    private readonly string _folder;
    private readonly HttpListener _listener;

    public LocalSheetService(string folder)
    {
        _folder = folder;
        (_listener, var origin) = Listen();
        Address = new Uri(origin, RandomNumberGenerator.GetHexString(TokenLength, lowercase: true) + "/");
        _ = Task.Run(Serve);
    }

    public Uri Address { get; }

    /// <summary>Where the level editor sends its forms.</summary>
    public Uri WebAppAddress => new(Address, WebAppPath);

    public void Dispose() => _listener.Close();

    // HttpListener cannot pick a port itself, and another program may take the one just found free.
    private static (HttpListener, Uri) Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            var origin = new Uri($"http://{IPAddress.Loopback}:{FreePort()}/");
            var listener = new HttpListener { Prefixes = { origin.AbsoluteUri } };
            try
            {
                listener.Start();
                return (listener, origin);
            }
            catch (HttpListenerException) when (attempt < ListenAttempts)
            {
                listener.Close();
            }
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    // One request at a time, so that two edits of a file never interleave.
    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            try
            {
                var context = await _listener.GetContextAsync();
                var reply = Answer(context.Request);
                context.Response.StatusCode = (int)reply.Status;
                context.Response.ContentType = $"{reply.MediaType}; charset=utf-8";
                context.Response.Close(Encoding.UTF8.GetBytes(reply.Body), willBlock: true);
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or IOException)
            {
                // The caller hung up, or the service is closing.
            }
        }
    }

    private ServiceReply Answer(HttpListenerRequest request)
    {
        try
        {
            return (request.HttpMethod, RouteOf(request)) switch
            {
                ("GET", ["spreadsheets", "d", _, "export"]) when request.QueryString["format"] == "csv" =>
                    ExportTab(request.QueryString["gid"]),
                ("POST", [WebAppPath]) => RunWebApp(request),
                _ => ServiceReply.NotFound,
            };
        }
        catch (FileNotFoundException)
        {
            return ServiceReply.NotFound;
        }
        catch (Exception error) when (error is SheetException or IOException or UnauthorizedAccessException)
        {
            return new ServiceReply(HttpStatusCode.InternalServerError, "text/plain", error.Message);
        }
    }

    /// <summary>The path's segments after the token; null without the token.</summary>
    private string[]? RouteOf(HttpListenerRequest request) =>
        request.Url?.AbsolutePath is { } path && path.StartsWith(Address.AbsolutePath, StringComparison.Ordinal)
            ? path[Address.AbsolutePath.Length..].Split('/')
            : null;

    private ServiceReply ExportTab(string? gid)
    {
        var name = gid == SpecDataVersion.TabId
            ? SpecDataVersion.TabName
            : Array.Find(Tabs(), tab => tab.table_gid == gid)?.table_name;
        return name is not null && name == Path.GetFileName(name)
            ? new ServiceReply(HttpStatusCode.OK, "text/csv", File.ReadAllText(Sheet.PathOf(_folder, name)))
            : ServiceReply.NotFound;
    }

    private ServiceReply RunWebApp(HttpListenerRequest request)
    {
        using var body = new StreamReader(request.InputStream);
        var packet = new LevelWebApp(_folder).Answer(HttpUtility.ParseQueryString(body.ReadToEnd()));
        return new ServiceReply(HttpStatusCode.OK, "application/json", JsonSerializer.Serialize<object>(packet));
    }

    private SpecDataVersion[] Tabs() => Sheet.Load(_folder, SpecDataVersion.TabName).ToRecords<SpecDataVersion>();
}
