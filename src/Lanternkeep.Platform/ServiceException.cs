namespace Lanternkeep.Platform;

/// <summary>An outside service refused a request or could not carry it out. The message is fit for the log.</summary>
public sealed class ServiceException(string message, Exception? cause = null, SaveFault fault = SaveFault.Other)
    : Exception(message, cause)
{
    /// <summary>Where the request touched the save, why it failed there.</summary>
    public SaveFault Fault { get; } = fault;
}
