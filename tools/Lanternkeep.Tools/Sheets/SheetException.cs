namespace Lanternkeep.Tools;

/// <summary>A fault in the spreadsheet or in reaching it. The message says where, in words for whoever edits the sheets.</summary>
public sealed class SheetException(string message) : Exception(message);
