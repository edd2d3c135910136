using Lanternkeep.Engine;

namespace Lanternkeep.Platform;

/// <summary>Locally, the one thing that the services depend on is a sound player.db.</summary>
internal sealed class LocalCloudServices(PlayerDatabase database, Log log) : ICloudServices
{
    private bool _wasInUse;

    public async Task<DependencyStatus> CheckDependencies()
    {
        try
        {
            await database.Open();
            if (_wasInUse)
                log.Info($"{PlayerDatabase.FileName} is free again.");
            _wasInUse = false;
            return DependencyStatus.Available;
        }
        catch (ServiceException error) when (error.Fault == SaveFault.Held)
        {
            // Asked again and again while the player closes the other program: said once.
            if (!_wasInUse)
                log.Warning($"{PlayerDatabase.FileName} is held by another program; the game waits for it. {error.Message}");
            _wasInUse = true;
            return DependencyStatus.InUse;
        }
        catch (ServiceException error)
        {
            log.Error(error.Message);
            return DependencyStatus.Unavailable;
        }
    }
}
