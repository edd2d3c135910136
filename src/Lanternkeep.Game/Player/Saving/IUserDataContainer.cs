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
}
