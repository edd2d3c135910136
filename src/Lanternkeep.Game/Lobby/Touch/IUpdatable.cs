namespace Lanternkeep.Game.Lobby;

/// <summary>Something that <see cref="LobbyWorldManager"/> steps once a frame.</summary>
public interface IUpdatable
{
    void OnUpdate();
}
