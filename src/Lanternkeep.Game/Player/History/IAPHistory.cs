/*
 * Adds the product id, the price as a number and the currency code to the common history fields.
 */
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

public sealed class IAPHistory(string productID, float priceInDollar, string currencyCode) : DBData
{
    protected override void AddOwnFields(FieldMap fields)
    {
        fields["productID"] = productID;
        fields["priceInDollar"] = priceInDollar;
        fields["currencyCode"] = currencyCode;
    }
}
