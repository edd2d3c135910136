namespace Lanternkeep.Platform;

/// <summary>Why the data folder cannot be used, for the game to put in words.</summary>
/// <param name="Folder">The data folder.</param>
/// <param name="Place">The file or folder that stands in the way, in the data folder or above it; null where it is the folder itself.</param>
/// <param name="Target">Where a link that stands in the way points.</param>
/// <param name="Detail">What the system said, where it gave no reason that the game knows.</param>
public sealed record FolderRefusal(FolderRefusalKind Kind, string Folder, string? Place = null, string? Target = null, string? Detail = null)
{
    /// <summary>Whether <see cref="Place"/> lies above the data folder rather than in it.</summary>
    public bool IsAbove => Place is not null && Place != Folder && !Place.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
