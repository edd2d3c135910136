namespace Lanternkeep.Platform;

/// <param name="Error">What went wrong, never naming the address; null on success.</param>
/// <param name="IsNetworkError">No answer came at all, as opposed to an answer with an error status.</param>
public sealed record WebReply(string Body, string? Error = null, bool IsNetworkError = false);
