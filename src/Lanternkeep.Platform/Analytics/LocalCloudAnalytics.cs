/*
 * Passes events to the analytics file under the service name "cloud", but only while
 * CollectionEnabled is on. It starts as false, so events logged before then are dropped, not kept
 * for later.
 */
namespace Lanternkeep.Platform;

internal sealed class LocalCloudAnalytics(AnalyticsFile file) : ICloudAnalytics
{
    public bool CollectionEnabled { get; set; }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!CollectionEnabled)
            return;

        var fields = new FieldMap();
        foreach (var parameter in parameters)
            fields[parameter.Name] = parameter.Value;
        file.Append("cloud", name, valueToSum: null, fields);
    }
}
