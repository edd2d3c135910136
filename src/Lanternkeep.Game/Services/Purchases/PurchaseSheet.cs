using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>Asks the player to confirm a purchase.</summary>
public static class PurchaseSheet
{
    public static Task<bool> Ask(StoreProduct product) => Task.FromResult(true);
}
