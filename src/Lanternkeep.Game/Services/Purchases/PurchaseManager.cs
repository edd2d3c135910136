using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>Sells a product for money, and saves the player as soon as it has been handed over.</summary>
public sealed class PurchaseManager(IPurchaseStore store, UserDataManager userData)
{
    public static PurchaseManager Instance => App.Get<PurchaseManager>();

    /// <param name="grant">Hands the product over. It is not called when the player backs out.</param>
    public async Task Buy(StoreProduct product, Action<PurchaseReceipt> grant)
    {
        if (await store.Buy(product) is not { } receipt)
            return;

        grant(receipt);
        userData.Save();
    }
}
