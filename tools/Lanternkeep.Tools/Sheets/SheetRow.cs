namespace Lanternkeep.Tools;

/// <summary>A row of a tab. It is numbered as a spreadsheet shows it: the column names are row 1.</summary>
public sealed record SheetRow(int Number, string[] Cells);
