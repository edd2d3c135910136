namespace Lanternkeep.Platform;

public interface ICrashReporter
{
    /// <summary>Names the account in every later crash report.</summary>
    void SetUserId(string userId);
}
