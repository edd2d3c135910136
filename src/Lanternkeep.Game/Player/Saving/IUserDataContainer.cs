using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

/// <summary>The holder of one of the five player documents.</summary>
public interface IUserDataContainer
{
    string Collection { get; }

    Task<bool> LoadFromDB();

    Task<DocumentSnapshot> Read();

    void Take(DocumentSnapshot snapshot);

    void SaveToDB();

    /// <summary>Moves every due time by as much as the clock was set, so that each countdown keeps the time it had left.</summary>
    void ShiftTimes(TimeSpan by);
}
