/*
 * Wraps one JSON object, or nothing, behind typed getters. Parse lets only an object through,
 * while Missing holds a default element of kind Undefined, so Exists can tell them apart. The
 * getters go through Get, which checks presence and kind before the value is converted.
 */
using System.Text.Json;

namespace Lanternkeep.Platform;

/// <summary>The answer to a read. Reading a field that is missing or of another kind throws a <see cref="JsonException"/>.</summary>
public sealed class DocumentSnapshot
{
    private readonly JsonElement _fields;

    private DocumentSnapshot(JsonElement fields) => _fields = fields;

    public static DocumentSnapshot Missing { get; } = new(default);

    public bool Exists => _fields.ValueKind == JsonValueKind.Object;

    public static DocumentSnapshot Parse(string json) =>
        new DocumentSnapshot(JsonElement.Parse(json)) is { Exists: true } snapshot
            ? snapshot
            : throw new JsonException("It is not an object.");

    public bool Has(string field) => Exists && _fields.TryGetProperty(field, out _);

    public string GetString(string field) => GetStringOrNull(field) ?? throw Unfit(field);

    /// <summary>
    /// A stored null comes back as null, but an absent field still throws.
    /// </summary>
    public string? GetStringOrNull(string field) => Get(field, JsonValueKind.String, JsonValueKind.Null).GetString();

    public bool GetBool(string field) => Get(field, JsonValueKind.True, JsonValueKind.False).GetBoolean();

    /// <summary>
    /// The number must fit an int: 3000000000 throws here but passes GetLong, and 1.5 throws in
    /// both.
    /// </summary>
    public int GetInt(string field) => Get(field, JsonValueKind.Number).TryGetInt32(out var value) ? value : throw Unfit(field);

    public long GetLong(string field) => Get(field, JsonValueKind.Number).TryGetInt64(out var value) ? value : throw Unfit(field);

    private static JsonException Unfit(string field) => new($"The field \"{field}\" is missing or of the wrong kind.");

    /// <summary>
    /// Exists comes first because TryGetProperty itself throws on an element that is no object.
    /// </summary>
    private JsonElement Get(string field, params ReadOnlySpan<JsonValueKind> kinds) =>
        Exists && _fields.TryGetProperty(field, out var value) && kinds.Contains(value.ValueKind) ? value : throw Unfit(field);
}
