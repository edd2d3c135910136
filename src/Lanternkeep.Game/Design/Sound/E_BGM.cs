namespace Lanternkeep.Game.Design;

/// <summary>The pieces of music.</summary>
public enum E_BGM
{
    BGM_Ingame = 0,
    BGM_Lobby = 1,
}
