/*
 * Carries one answer of IAdvertisingIdService; the desktop's leaves Error empty.
 */
namespace Lanternkeep.Platform;

public sealed record AdvertisingId(string Id, bool TrackingEnabled, string Error);
