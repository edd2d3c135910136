using Lanternkeep.Engine;

namespace Lanternkeep.Platform;

/// <summary>Locally, the one thing that the services depend on is a sound player.db.</summary>
internal sealed class LocalCloudServices(PlayerDatabase database, Log log) : ICloudServices
{
    public async Task<DependencyStatus> CheckDependencies()
    {
        try
        {
            await database.Open();
            return DependencyStatus.Available;
        }
        catch (ServiceException error)
        {
            log.Error(error.Message);
            return DependencyStatus.Unavailable;
        }
    }
}
