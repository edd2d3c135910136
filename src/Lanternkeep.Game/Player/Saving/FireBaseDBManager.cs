using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

/// <summary>The game's access to the document database. A write takes the record as it is now and is never waited for.</summary>
public sealed class FireBaseDBManager(IDocumentStore store, Application application, Log log)
{
    // Records written alone that could not be stored. The next save point rewrites the documents anyway; a record is
    // written once, so it waits to go with the next write.
    private readonly List<DocumentWrite> _waiting = [];
    private List<DocumentWrite>? _batch;

    /// <summary>Raised on the loop when saves start failing, fail for another reason, or succeed again.</summary>
    public event Action? ProblemChanged;

    public static FireBaseDBManager Instance => App.Get<FireBaseDBManager>();

    /// <summary>Why the last write failed, until the player's documents are stored again; null while writes succeed.</summary>
    public SaveFault? Problem { get; private set; }

    public Task<DocumentSnapshot> Load(string collectionName, string userID) => store.Read(collectionName, userID);

    public Task<bool> Save(IDBData target, string collectionName, string userID) => Start(target, collectionName, userID);

    /// <summary>Adds a document under an id that the database makes up.</summary>
    public Task<bool> SaveLog(IDBData target, string collectionName) => Start(target, collectionName, id: null);

    public Task<bool> SaveSubCollection(
        IDBData target, string mainCollectionName, string mainDocID, string subCollection, string subDocID) =>
        Start(target, $"{mainCollectionName}/{mainDocID}/{subCollection}", subDocID);

    /// <summary>Every write that <paramref name="saves"/> starts is stored, or none of them.</summary>
    /// <returns>Whether they were stored. Nothing needs to wait for it: a failure shows as <see cref="Problem"/>.</returns>
    public Task<bool> SaveTogether(Action saves)
    {
        var batch = _batch = [];
        try
        {
            saves();
        }
        finally
        {
            _batch = null;
        }

        var committed = Commit(batch, isWhole: true);
        committed.Forget();
        return committed;
    }

    private Task<bool> Start(IDBData target, string collection, string? id)
    {
        var write = new DocumentWrite(collection, id, target.ToDictionary());
        if (_batch is null)
            Commit([write], isWhole: false).Forget();
        else
            _batch.Add(write);
        return Task.FromResult(true);
    }

    // A record written alone clears nothing: only a whole save stores what the player did.
    private async Task<bool> Commit(List<DocumentWrite> writes, bool isWhole)
    {
        List<DocumentWrite> records = isWhole ? [.. _waiting] : [.. _waiting, .. writes];
        List<DocumentWrite> all = [.. _waiting, .. writes];
        _waiting.Clear();
        if (all.Count == 0)
            return true;

        try
        {
            await store.Write(all);
            if (isWhole && Problem is not null)
            {
                log.Info("Saved again.");
                SetProblem(null);
            }

            return true;
        }
        catch (Exception error)
        {
            // The last good save stands, and the next save point writes the documents whole again. On the way out
            // there is none, so what is lost is told every time.
            _waiting.InsertRange(0, records);
            var fault = error is ServiceException { Fault: var known } ? known : SaveFault.Other;
            if (fault != Problem || application.IsQuitting)
            {
                log.Error(
                    $"Not saved: {NamesOf(all)}. {error.Message}{Waiting(records)}{LostOnQuitting()}",
                    error is ServiceException ? null : error);
            }

            SetProblem(fault);
            return false;
        }
    }

    private static string NamesOf(IEnumerable<DocumentWrite> writes) => string.Join(", ", writes.Select(write => write.Collection));

    private string Waiting(List<DocumentWrite> records) =>
        records.Count == 0 || application.IsQuitting ? "" : $" Kept to be stored with the next save: {NamesOf(records)}.";

    private string LostOnQuitting() => application.IsQuitting ? " Quitting, so what was done since the last good save is lost." : "";

    private void SetProblem(SaveFault? problem)
    {
        var changed = problem != Problem;
        Problem = problem;
        if (changed)
            log.Guard(ProblemChanged);
    }
}
