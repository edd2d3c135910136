namespace Lanternkeep.Game.Player;

/// <summary>The holder of one of the five player documents.</summary>
public interface IUserDataContainer
{
    Task<bool> LoadFromDB();

    void SaveToDB();
}
