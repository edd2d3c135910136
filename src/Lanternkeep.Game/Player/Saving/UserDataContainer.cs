using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

/// <summary>Holds one of the player's records in memory and moves it to and from its document.</summary>
public abstract class UserDataContainer<TRecord>(SaveAccess access, string collection, JsonTypeInfo<TRecord> localCopyForm)
    : IUserDataContainer
    where TRecord : class, IDBData
{
    private TRecord? _record;

    public bool IsLoaded => _record is not null;

    public string Collection => collection;

    protected SaveAccess Access { get; } = access;

    protected TRecord Record => _record ?? throw new InvalidOperationException($"\"{collection}\" has not been loaded yet.");

    private static string LocalCopyKey => typeof(TRecord).Name;

    /// <summary>Reads the document, or creates it for a new player.</summary>
    /// <exception cref="ServiceException">It cannot be read or is damaged. It is then left as it is.</exception>
    public async Task<bool> LoadFromDB()
    {
        Take(await Read());
        return true;
    }

    public Task<DocumentSnapshot> Read() => Access.Database.Load(collection, Access.Auth.UserID);

    /// <summary>Builds the record from what <see cref="Read"/> gave, or creates a new player's and starts writing it.</summary>
    /// <exception cref="ServiceException">The document is damaged, or names what the design data lacks. It is left as it is.</exception>
    public void Take(DocumentSnapshot snapshot)
    {
        _record = CreateRecord();
        if (snapshot.Exists)
        {
            Restore(snapshot);
        }
        else
        {
            SetUpNewPlayer();
            SaveToDB();
            AfterLoad();
        }
    }

    public void SaveToDB()
    {
        BeforeSave();
        _ = Access.Database.Save(Record, collection, Access.Auth.UserID);
    }

    public void ShiftTimes(TimeSpan by)
    {
        if (IsLoaded)
            ShiftDueTimes(by);
    }

    /// <summary>Takes the record from its copy in the preferences, or starts a new player's when there is none.</summary>
    public void Load()
    {
        var copy = Access.Preferences.GetString(LocalCopyKey);
        _record = copy.Length > 0 ? PlayerJson.Read(copy, localCopyForm) : CreateRecord();
        if (copy.Length > 0)
            AfterRead();
        else
            SetUpNewPlayer();
        AfterLoad();
    }

    /// <summary>Writes a copy of the record to the preferences.</summary>
    public void Save()
    {
        BeforeSave();
        Access.Preferences.SetString(LocalCopyKey, JsonSerializer.Serialize(Record, localCopyForm));
    }

    /// <summary>A record with the starting values.</summary>
    protected abstract TRecord CreateRecord();

    protected virtual void SetUpNewPlayer()
    {
    }

    /// <summary>Runs for a stored record only, before <see cref="AfterLoad"/>.</summary>
    /// <remarks>Throw a <see cref="FormatException"/> here for what makes the document damaged.</remarks>
    protected virtual void AfterRead()
    {
    }

    protected virtual void AfterLoad()
    {
    }

    protected virtual void BeforeSave()
    {
    }

    /// <inheritdoc cref="IUserDataContainer.ShiftTimes"/>
    protected virtual void ShiftDueTimes(TimeSpan by)
    {
    }

    /// <summary>Notes what stays in the save but out of play, because the design data lacks it.</summary>
    protected void LogStandingAside(string what, IEnumerable<int> ids)
    {
        if (ids.Distinct().ToList() is { Count: > 0 } unknown)
            App.Log.Info($"{collection}: {what} {string.Join(", ", unknown)} stay in the save, out of play: the design data lacks them.");
    }

    private void Restore(DocumentSnapshot snapshot)
    {
        try
        {
            Record.SetDataFromDB(snapshot);
            AfterRead();
            AfterLoad();
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException)
        {
            _record = null;
            throw new ServiceException($"The document {collection}/{Access.Auth.UserID} is damaged: {error.Message}", error, SaveFault.Damaged);
        }
    }
}
