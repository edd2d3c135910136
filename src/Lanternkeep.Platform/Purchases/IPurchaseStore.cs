namespace Lanternkeep.Platform;

public interface IPurchaseStore
{
    /// <summary>Offers the product to the player. The result is null when they do not buy it.</summary>
    Task<PurchaseReceipt?> Buy(StoreProduct product);
}
