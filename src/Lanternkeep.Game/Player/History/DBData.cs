/*
 * Builds a history document in two steps: ToDictionary fills in the common fields, then
 * AddOwnFields lets the subclass add its own.
 */
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

/// <summary>A history record: who did something and when. It is written once and never read back.</summary>
public abstract class DBData : IDBData
{
    /// <summary>
    /// Read from the clock once, at construction, so the record keeps the time of the event however
    /// late it is stored.
    /// </summary>
    public DateTime LogUTCDate { get; } = App.Clock.UtcNow;

    public DateTime LogLocalDate { get; } = App.Clock.Now;

    /// <summary>
    /// FireBaseDBFunction sets this before the write, because ToDictionary copies its current
    /// value.
    /// </summary>
    public string userID { get; set; } = "";

    public void SetDataFromDB(DocumentSnapshot snapshot)
    {
    }

    public FieldMap ToDictionary()
    {
        var fields = new FieldMap
        {
            [nameof(userID)] = userID,
            ["UTCDateTime"] = StoredTime.DateAndTime(LogUTCDate),
            ["UTCDate"] = StoredTime.Date(LogUTCDate),
            ["LocalDateTime"] = StoredTime.DateAndTime(LogLocalDate),
            ["LocalDate"] = StoredTime.Date(LogLocalDate),
            ["TimeStamp"] = ServerTimestamp.Marker,
        };
        AddOwnFields(fields);
        return fields;
    }

    protected virtual void AddOwnFields(FieldMap fields)
    {
    }
}
