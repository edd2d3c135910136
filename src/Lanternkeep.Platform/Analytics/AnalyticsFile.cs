/*
 * Turns an event into one JSON line and appends it on the disk queue. LocalCloudAnalytics and
 * LocalSocialService share it and are told apart by the service name.
 */
using Lanternkeep.Engine;

namespace Lanternkeep.Platform;

/// <summary>analytics.jsonl: one line for each event and service.</summary>
internal sealed class AnalyticsFile(DataFolder folder, DiskQueue disk, Clock clock)
{
    private const int MaxBytes = 2 * 1024 * 1024;

    private readonly BoundedTextFile _file = new(folder.PathOf("analytics.jsonl"), MaxBytes);

    public void Append(string service, string name, float? valueToSum, FieldMap parameters)
    {
        var entry = new FieldMap { ["time"] = ServerTimestamp.Marker, ["service"] = service, ["event"] = name };
        if (valueToSum is { } value)
            entry["valueToSum"] = value;
        entry["parameters"] = parameters;

        // Written before queueing, so the line bears the time of the call.
        var line = FieldMapJson.Write(entry, clock.UtcNow);
        _ = disk.Run(() => _file.Append(line));
    }
}
