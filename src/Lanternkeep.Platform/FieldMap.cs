namespace Lanternkeep.Platform;

/// <summary>
/// The fields of a document or the parameters of an event, in the order first set.
/// A value is a text, a number, a boolean, an enumeration value (stored as its number) or null.
/// </summary>
public sealed class FieldMap : OrderedDictionary<string, object?>;
