/*
 * Supplies the advertising id by a task, which UntrackedAdvertisingId returns already completed.
 */
namespace Lanternkeep.Platform;

public interface IAdvertisingIdService
{
    Task<AdvertisingId> Request();
}
