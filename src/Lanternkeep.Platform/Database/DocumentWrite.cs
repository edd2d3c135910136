namespace Lanternkeep.Platform;

/// <summary>The whole new content of a document. Without an id, the database makes one up.</summary>
public sealed record DocumentWrite(string Collection, string? Id, FieldMap Fields);
