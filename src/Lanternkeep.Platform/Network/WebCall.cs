namespace Lanternkeep.Platform;

/// <summary>An HTTP request whose body, if it has one, is JSON or a form.</summary>
public sealed record WebCall(HttpMethod Method, string Url, string? Json)
{
    /// <summary>Fields to send URL-encoded, in this order, in place of JSON.</summary>
    public IReadOnlyList<KeyValuePair<string, string>>? Form { get; init; }

    public string? Accept { get; init; }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    // An address can be a credential, so it stays out of any text that might be logged.
    public override string ToString() => $"{Method} request";
}
