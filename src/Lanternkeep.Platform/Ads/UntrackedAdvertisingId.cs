namespace Lanternkeep.Platform;

/// <summary>A desktop has no advertising id, so it answers like a device that has opted out: with all zeros.</summary>
internal sealed class UntrackedAdvertisingId : IAdvertisingIdService
{
    public Task<AdvertisingId> Request() =>
        Task.FromResult(new AdvertisingId(Guid.Empty.ToString(), TrackingEnabled: false, Error: ""));
}
