/*
 * Describes a purchase that IPurchaseStore.Buy completed; one not made gives null instead.
 */
namespace Lanternkeep.Platform;

public sealed record PurchaseReceipt(string ProductId, string CurrencyCode);
