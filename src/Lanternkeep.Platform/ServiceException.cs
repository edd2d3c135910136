namespace Lanternkeep.Platform;

/// <summary>An outside service refused a request or could not carry it out. The message is fit for the log.</summary>
public sealed class ServiceException(string message, Exception? cause = null) : Exception(message, cause);
