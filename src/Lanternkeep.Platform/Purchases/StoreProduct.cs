namespace Lanternkeep.Platform;

/// <param name="Title">The product's name in the player's language.</param>
public sealed record StoreProduct(string Id, string Title, int PriceInDollar);
