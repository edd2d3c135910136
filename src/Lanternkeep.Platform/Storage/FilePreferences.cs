/*
 * Answers lookups from a JSON object loaded in the constructor and kept in memory. A set changes
 * the object and marks it unsaved under one lock, then queues a write on the disk queue. That
 * write turns the whole object into text under the same lock but replaces the file outside it, so
 * lookups do not wait for the disk. Disposal writes whatever is still unsaved.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lanternkeep.Engine;

namespace Lanternkeep.Platform;

/// <summary>Preferences in prefs.json: read once, changed in memory, and replaced whole shortly after each change.</summary>
internal sealed class FilePreferences : IPreferences, IDisposable
{
    private const string FileName = "prefs.json";

    private readonly string _path;
    private readonly DiskQueue _disk;
    private readonly Log _log;
    private readonly JsonObject _values;
    private readonly Lock _gate = new();
    private bool _unsaved;

    public FilePreferences(DataFolder folder, DiskQueue disk, Log log)
    {
        _path = folder.PathOf(FileName);
        _disk = disk;
        _log = log;
        _values = Read();
    }

    /// <summary>
    /// The number is parsed again from its JSON text: a stored 3 reads as 3 here and in GetFloat,
    /// while a stored 2.5 is no int and gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(NumberText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(NumberText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Find(key, JsonValueKind.String)?.GetValue<string>() ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Dispose()
    {
        // Where the disk has stopped answering, this write would hang the way out too.
        if (_disk.Drain())
            Write();
    }

    private string? NumberText(string key) => Find(key, JsonValueKind.Number)?.ToJsonString();

    private JsonNode? Find(string key, JsonValueKind kind)
    {
        lock (_gate)
            return _values[key] is { } value && value.GetValueKind() == kind ? value : null;
    }

    private void Set(string key, JsonNode value)
    {
        lock (_gate)
        {
            if (JsonNode.DeepEquals(_values[key], value))
                return;
            _values[key] = value;
            _unsaved = true;
        }

        _ = _disk.Run(Write);
    }

    private JsonObject Read()
    {
        try
        {
            if (!File.Exists(_path))
                return [];
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            // A root that is not an object, such as an array, ends in the same catch as broken
            // JSON.
            return JsonNode.Parse(File.ReadAllText(_path), documentOptions: strict) as JsonObject ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException || PrivateFiles.IsFileError(error))
        {
            _log.Warning($"{FileName} cannot be read; the preferences start from their defaults.");
            return [];
        }
    }

    private void Write()
    {
        string text;
        lock (_gate)
        {
            // Three quick sets queue three writes; if the first runs after all three sets, it
            // saves them together and the others end here.
            if (!_unsaved)
                return;
            text = _values.ToJsonString();
            // Cleared before the file is written, so that a set made meanwhile marks the object
            // again and its own write is not skipped.
            _unsaved = false;
        }

        try
        {
            PrivateFiles.Replace(_path, text);
        }
        catch (Exception error) when (PrivateFiles.IsFileError(error))
        {
            _log.Error($"{FileName} was not written: {error.Message}");
            // The change stays pending for the next write, whether a set queues it or disposal
            // makes it.
            lock (_gate)
                _unsaved = true;
        }
    }
}
