using Lanternkeep.Platform;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Tests.Platform;

/// <summary>The game's own document store, with the troubles a test sets on it, kept from one launch to the next.</summary>
internal sealed class TroubledStore
{
    private TaskCompletionSource _answer = new();

    public enum Trouble
    {
        None,

        /// <summary>Every write fails with an error of no kind that the store names.</summary>
        Breaks,

        /// <summary>Every write waits until <see cref="Answer"/>, as on a disk that has stopped answering.</summary>
        Hangs,

        /// <summary>As <see cref="Hangs"/>, and quitting waits for the write as for the disk's. No step may follow.</summary>
        HangsAsTheDisk,
    }

    public Trouble Writes { get; set; }

    /// <summary>Where set, another program starts a change once so many documents have been read, and keeps it going.</summary>
    public int? HeldAfterReads { get; set; }

    /// <summary>
    /// While set, reads fail, and so does the check before them, as the database fails them while another program holds
    /// it. A real program can do that only before the game opens the database, which the game does at the check.
    /// </summary>
    public bool ReadsHeld { get; set; }

    /// <summary>Where set, <see cref="ReadsHeld"/> is set at this read of the documents, counted from 1.</summary>
    public int? ReadsHeldFrom { get; set; }

    public OtherProgram? Holder { get; private set; }

    /// <summary>Puts the store of every launch between the game and its own.</summary>
    public void Install(IServiceCollection services)
    {
        var own = services.Last(service => service.ServiceType == typeof(IDocumentStore));
        services.AddSingleton<IDocumentStore>(provider => new Store(
            (IDocumentStore)ActivatorUtilities.CreateInstance(provider, own.ImplementationType!),
            this,
            provider.GetRequiredService<DataFolder>().PathOf("player.db"),
            provider.GetRequiredService<BackgroundWork>()));
        var cloud = services.Last(service => service.ServiceType == typeof(ICloudServices));
        services.AddSingleton<ICloudServices>(provider =>
            new Cloud((ICloudServices)ActivatorUtilities.CreateInstance(provider, cloud.ImplementationType!), this));
    }

    /// <summary>Lets the writes that hang go on, into the trouble given.</summary>
    public void Answer(Trouble then = Trouble.None)
    {
        Writes = then;
        _answer.TrySetResult();
        _answer = new TaskCompletionSource();
    }

    private static ServiceException Held() => new(
        "player.db: SQLite Error 5: 'database is locked'.", new SqliteException("database is locked", 5), SaveFault.Held);

    private sealed class Cloud(ICloudServices own, TroubledStore troubles) : ICloudServices
    {
        public async Task<DependencyStatus> CheckDependencies() =>
            troubles.ReadsHeld ? DependencyStatus.InUse : await own.CheckDependencies();
    }

    private sealed class Store(IDocumentStore own, TroubledStore troubles, string database, BackgroundWork background) : IDocumentStore
    {
        private int _reads;

        public async Task<DocumentSnapshot> Read(string collection, string id)
        {
            troubles.ReadsHeld |= ++_reads == troubles.ReadsHeldFrom;
            if (troubles.ReadsHeld)
                throw Held();
            var snapshot = await own.Read(collection, id);
            if (_reads == troubles.HeldAfterReads)
                troubles.Holder = OtherProgram.HoldChanges(database);
            return snapshot;
        }

        public async Task Write(IReadOnlyList<DocumentWrite> documents)
        {
            if (troubles.Writes == Trouble.Hangs)
                await troubles._answer.Task;
            else if (troubles.Writes == Trouble.HangsAsTheDisk)
                await background.Track(troubles._answer.Task.ContinueWith(_ => true, TaskScheduler.Default));
            if (troubles.Writes == Trouble.Breaks)
                throw new InvalidOperationException("The store broke.");
            await own.Write(documents);
        }
    }
}
