namespace Lanternkeep.Platform;

/// <summary>Documents grouped in collections, each read and written whole. Requests are served in the order made.</summary>
public interface IDocumentStore
{
    /// <exception cref="ServiceException">The database or the document is unreadable.</exception>
    Task<DocumentSnapshot> Read(string collection, string id);

    /// <summary>Stores all of the documents or none of them.</summary>
    /// <exception cref="ServiceException">Nothing was stored.</exception>
    Task Write(IReadOnlyList<DocumentWrite> documents);
}
