/*
 * Pairs a name with a text value for ICloudAnalytics.LogEvent, which takes a list.
 */
namespace Lanternkeep.Platform;

public readonly record struct AnalyticsParameter(string Name, string Value);
