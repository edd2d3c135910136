/*
 * Keeps documents through PlayerDatabase, which queues the work and turns SQLite and file errors
 * into ServiceException. Read tells an absent row from a damaged one, and Write replaces whole
 * documents in one transaction.
 */
using System.Text.Json;
using Lanternkeep.Engine;

namespace Lanternkeep.Platform;

/// <summary>One row of the table "documents" for each document, its fields as one JSON object.</summary>
internal sealed class SqliteDocumentStore(PlayerDatabase database, Clock clock) : IDocumentStore
{
    private const int GeneratedIdLength = 20;

    public Task<DocumentSnapshot> Read(string collection, string id) => database.Read(connection =>
    {
        var json =
            connection.First("SELECT json FROM documents WHERE collection = $1 AND id = $2", row => row.GetString(0), collection, id);
        try
        {
            return json is null ? DocumentSnapshot.Missing : DocumentSnapshot.Parse(json);
        }
        catch (JsonException error)
        {
            // Wrapped here so that callers meet bad JSON as a ServiceException too.
            throw new ServiceException($"The document {collection}/{id} is damaged: {error.Message}", error, SaveFault.Damaged);
        }
    });

    public Task Write(IReadOnlyList<DocumentWrite> documents)
    {
        // Taken once, so the timestamps of one batch agree.
        var now = clock.UtcNow;
        // Sum serves to run each statement; its total is ignored. If a collection and id occur
        // twice, the later document wins. Fields become JSON only when the change runs, so leave
        // them unaltered until the task ends.
        return database.Change(connection => documents.Sum(document => connection.Execute(
            "INSERT INTO documents (collection, id, json) VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET json = excluded.json",
            document.Collection,
            document.Id ?? RandomId.Create(GeneratedIdLength),
            FieldMapJson.Write(document.Fields, now))));
    }
}
