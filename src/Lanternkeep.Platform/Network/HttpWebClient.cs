/*
 * Sends web calls in the background and turns their outcome into a WebReply. Send checks the
 * address and gives the work to the thread pool, tracked by BackgroundWork; Exchange then builds
 * the request, reads the whole body and sorts the failures. The calls share one HttpClient,
 * created when first needed.
 */
using System.Text;
using Lanternkeep.Engine;

namespace Lanternkeep.Platform;

internal sealed class HttpWebClient(BackgroundWork background) : IWebClient, IDisposable
{
    private readonly Lazy<HttpClient> _http = new(() => new HttpClient());

    public Task<WebReply> Send(WebCall call) =>
        Uri.TryCreate(call.Url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? background.Track(Task.Run(() => Exchange(call, address)))
            : Task.FromResult(NoAnswer("No web address is set"));

    public void Dispose()
    {
        // Asking for Value unchecked would create a client only to dispose of it.
        if (_http.IsValueCreated)
            _http.Value.Dispose();
    }

    private static WebReply NoAnswer(string error) => new(Body: "", error, IsNetworkError: true);

    private async Task<WebReply> Exchange(WebCall call, Uri address)
    {
        using var request = new HttpRequestMessage(call.Method, address);
        // A form wins over Json. With neither, the body is empty but still labelled as JSON.
        request.Content = call.Form is { } form
            ? new FormUrlEncodedContent(form)
            : new ByteArrayContent(Encoding.UTF8.GetBytes(call.Json ?? "")) { Headers = { ContentType = new("application/json") } };
        if (call.Accept is not null)
            request.Headers.Accept.ParseAdd(call.Accept);

        // One time limit covers both the sending and the reading of the body.
        using var timeout = new CancellationTokenSource(call.Timeout);
        try
        {
            using var response = await _http.Value.SendAsync(request, timeout.Token).ConfigureAwait(false);
            var body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false));
            // An error status still passes its body on and is no network error: a 404 gives "HTTP
            // 404 Not Found".
            return new WebReply(body, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (HttpRequestException error)
        {
            // Its message would name the host.
            return NoAnswer($"Network error: {error.HttpRequestError}");
        }
        catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException)
        {
            // A call cut short because the client was disposed of is reported as a timeout too.
            return NoAnswer("Request timeout");
        }
    }
}
