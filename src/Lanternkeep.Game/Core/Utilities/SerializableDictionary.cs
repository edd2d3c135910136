using System.Text.Json;

namespace Lanternkeep.Game.Core;

/// <summary>A dictionary that is stored as two lists paired by position: <c>{"keys":[0,6],"values":[true,false]}</c>.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    private static readonly JsonSerializerOptions DefaultOptions = new() { IncludeFields = true };

    // The entries are the truth; these mirror them only while the dictionary is written or read.
    public List<TKey> keys { get; private set; } = [];
    public List<TValue> values { get; private set; } = [];

    public string ToJson(JsonSerializerOptions? options = null)
    {
        OnBeforeSerialize();
        return JsonSerializer.Serialize(new TwoLists(keys, values), options ?? DefaultOptions);
    }

    /// <summary>Replaces the entries with those of a text that <see cref="ToJson"/> wrote.</summary>
    public void LoadJson(string json, JsonSerializerOptions? options = null)
    {
        var lists = JsonSerializer.Deserialize<TwoLists>(json, options ?? DefaultOptions) ?? throw new JsonException("It is null.");
        (keys, values) = (lists.keys ?? [], lists.values ?? []);
        OnAfterDeserialize();
    }

    public void OnBeforeSerialize() => (keys, values) = ([.. Keys], [.. Values]);

    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
            throw new JsonException("Make sure that both key and value types are serializable.");

        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }

    private sealed record TwoLists(List<TKey>? keys, List<TValue>? values);
}
