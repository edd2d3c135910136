namespace Lanternkeep.Platform;

/// <summary>A field value that the database replaces with its own time of the write.</summary>
public sealed class ServerTimestamp
{
    private ServerTimestamp()
    {
    }

    public static ServerTimestamp Marker { get; } = new();
}
