namespace Lanternkeep.Platform;

public interface ICloudAnalytics
{
    const int MaxParameters = 25;

    /// <summary>Events are dropped while this is off, as it is at first.</summary>
    bool CollectionEnabled { get; set; }

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
