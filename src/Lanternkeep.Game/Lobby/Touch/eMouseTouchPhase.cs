namespace Lanternkeep.Game.Lobby;

/// <summary>What the primary pointer does in this frame.</summary>
public enum eMouseTouchPhase
{
    NONE,
    BEGAN,

    /// <summary>Held, whether it moved or not.</summary>
    MOVE,
    ENDED,
}
