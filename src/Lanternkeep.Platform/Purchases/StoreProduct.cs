namespace Lanternkeep.Platform;

/// <param name="Title">The product's name in the player's language.</param>
/// <param name="Icon">Its picture, as "atlas/sprite".</param>
public sealed record StoreProduct(string Id, string Title, int PriceInDollar, string Icon = "ui/icon_gem");
