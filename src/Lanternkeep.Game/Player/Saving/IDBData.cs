using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

/// <summary>A record that is stored as one document.</summary>
public interface IDBData
{
    void SetDataFromDB(DocumentSnapshot snapshot);

    /// <summary>The whole content of the document, in a new map.</summary>
    FieldMap ToDictionary();
}
