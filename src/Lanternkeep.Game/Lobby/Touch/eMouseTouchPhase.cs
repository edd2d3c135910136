namespace Lanternkeep.Game.Lobby;

/// <summary>What the primary pointer does in this frame.</summary>
public enum eMouseTouchPhase
{
    NONE,
    BEGAN,

    /// <summary>Held, whether it moved or not.</summary>
    MOVE,
    ENDED,

    /// <summary>The press was taken away, as by a lost focus: it ends, and does nothing.</summary>
    CANCELLED,
}
