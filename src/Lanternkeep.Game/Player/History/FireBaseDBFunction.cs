/*
 * Turns game events into history records, with a separate collection for each kind of event. Each
 * Save method builds its record, and Append adds the player's id and passes it to
 * FireBaseDBManager. The returned task is dropped, as the manager itself logs a failure and keeps
 * a record written alone for the next write.
 */
namespace Lanternkeep.Game.Player;

/// <summary>Appends history records, each as a new document, without waiting.</summary>
public sealed class FireBaseDBFunction(FireBaseDBManager database, UserCommonDataContainer player)
{
    public static FireBaseDBFunction Instance => App.Get<FireBaseDBFunction>();

    public void SaveLoginHistory() => Append("UserLoginHistoryVer2", new LoginHistory());

    public void SaveLevelStartHistory(int level) => Append("UserLevelStartHistoryVer2", new LevelStartHistory(level));

    /// <summary>
    /// Shares its record type with a first start; the collection alone tells them apart.
    /// </summary>
    public void SaveLevelReStartHistory(int level) => Append("UserLevelReStartHistoryVer2", new LevelStartHistory(level));

    public void SaveLevelEndHistory(int level, bool isSuccess, LevelExitReason reason) =>
        Append("UserLevelEndHistoryVer2", new LevelEndHistory(level, isSuccess, reason));

    public void SaveIAPHistory(string productID, float priceInDollar, string currencyCode) =>
        Append("UserIAPHistoryVer2", new IAPHistory(productID, priceInDollar, currencyCode));

    public void SaveADViewHistory(Enum_AD_Type adType) => Append("UserADViewHistory", new ADViewHistory(adType));

    private void Append(string collection, DBData record)
    {
        // Must come before SaveLog, which copies the fields into a map before it returns.
        record.userID = player.UserID;
        _ = database.SaveLog(record, collection);
    }
}
