using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>A store that charges nothing: the player only confirms or cancels.</summary>
internal sealed class FreePurchaseStore : IPurchaseStore
{
    private const string CurrencyCode = "USD";

    public async Task<PurchaseReceipt?> Buy(StoreProduct product) =>
        await PurchaseSheet.Ask(product) ? new PurchaseReceipt(product.Id, CurrencyCode) : null;
}
