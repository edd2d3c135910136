namespace Lanternkeep.Game.Lobby;

/// <summary>Numbers the merges of a run, to tell overlapping ones apart in the log.</summary>
public sealed class MergeSerial
{
    private int _next;

    public int Next() => _next++;
}
