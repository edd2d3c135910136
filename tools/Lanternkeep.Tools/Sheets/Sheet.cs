/*
 * Holds one CSV tab in memory between Load and Save. Parse makes sure that each row is as wide as
 * the line of column names, and ToRecords and Set rely on it to match cells to columns by
 * position. Reading goes through ToRecords, which builds separate typed objects; editing goes
 * through AddRow and Set, which change the text cells. A change to a record therefore reaches no
 * cell, and a changed cell reaches the disk only with Save.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Lanternkeep.Tools;

/// <summary>One tab of the spreadsheet: a line of column names, then rows of text cells.</summary>
public sealed class Sheet
{
    private static readonly Sep Comma = new(',');

    private Sheet(string name, string[] columns, List<SheetRow> rows) => (Name, Columns, Rows) = (name, columns, rows);

    public string Name { get; }
    public string[] Columns { get; }
    public List<SheetRow> Rows { get; }

    public static Sheet Load(string folder, string name) => Parse(name, File.ReadAllText(PathOf(folder, name)));

    public static Sheet Parse(string name, string csv)
    {
        // The column names are read as an ordinary first row. The reader's own width check is off
        // so that ragged rows reach the check below, which names the tab and the row.
        using var reader =
            Comma.Reader(o => o with { HasHeader = false, Unescape = true, DisableColCountCheck = true }).FromText(csv);
        List<SheetRow> lines = [];
        foreach (var line in reader)
        {
            var cells = line[..].ToStringsArray();
            // A blank line reads as a single empty cell and is dropped. The number comes from the
            // reader, not from the list, so later rows keep their place: a blank third line leaves
            // rows 1, 2 and 4.
            if (cells is not [""])
                lines.Add(new SheetRow(line.RowIndex + 1, cells));
        }

        // The first line kept holds the column names. A tab with nothing after it is valid and has
        // no rows.
        if (lines is not [{ Cells: var columns }, .. var rows])
            throw new SheetException($"Tab \"{name}\" has no line of column names.");

        // A stray comma or quote would otherwise shift cells into the wrong columns unnoticed.
        if (rows.Find(row => row.Cells.Length != columns.Length) is { } ragged)
            throw new SheetException($"Tab \"{name}\", row {ragged.Number}: {ragged.Cells.Length} cells for {columns.Length} columns.");

        return new Sheet(name, columns, rows);
    }

    /// <summary>The properties of a row class that a sheet can fill.</summary>
    public static bool IsColumn([NotNullWhen(true)] PropertyInfo? property) =>
        property?.SetMethod is { IsPublic: true } && CellConverter.CanConvertTo(property.PropertyType);

    public SheetRow AddRow()
    {
        // The names are row 1 and the first data row is 2, so after three data rows the new one is
        // 5. Its cells start empty, which ToRecords reads as defaults until Set fills them.
        Rows.Add(new SheetRow(Rows.Count + 2, Array.ConvertAll(Columns, _ => "")));
        return Rows[^1];
    }

    public void Set(SheetRow row, string column, IConvertible value)
    {
        // The match is exact, upper and lower case included.
        var index = Array.IndexOf(Columns, column);
        if (index < 0)
            throw new SheetException($"Tab \"{Name}\" has no column \"{column}\".");
        // The invariant culture matches the one CellConverter reads numbers with, so 0.5 does not
        // become "0,5" on some machines.
        row.Cells[index] = value.ToString(CultureInfo.InvariantCulture);
    }

    public void Save(string folder)
    {
        var text = new StringWriter { NewLine = "\n" };
        // The writer must be disposed before the text is taken below, or rows still in its buffer
        // could be missing. The file is replaced only once the whole text is built.
        using (var writer = Comma.Writer(o => o with { WriteHeader = false, Escape = true }).To(text))
        {
            // The writer's own header is off, so the column names go out as the first row.
            foreach (var cells in Rows.Select(row => row.Cells).Prepend(Columns))
            {
                using var line = writer.NewRow();
                foreach (var (index, cell) in cells.Index())
                    line[index].Set(cell);
            }
        }
        AtomicFile.Replace(PathOf(folder, Name), text.ToString());
    }

    /// <summary>
    /// The cast holds because the array is created with T as its element type.
    /// </summary>
    public T[] ToRecords<T>() where T : new() => (T[])ToRecords(typeof(T));

    /// <summary>A record for each row. An empty cell keeps its default, and a column without a property is ignored.</summary>
    public Array ToRecords(Type rowType)
    {
        // Looked up once for all rows, in column order, so that Zip can pair each property with
        // its cell. A column that the class lacks gives null, which IsColumn turns down.
        var properties = Array.ConvertAll(Columns, rowType.GetProperty);
        var records = Array.CreateInstance(rowType, Rows.Count);
        foreach (var (index, row) in Rows.Index())
        {
            var record = Activator.CreateInstance(rowType);
            foreach (var (property, cell) in properties.Zip(row.Cells))
            {
                // A skipped cell leaves what the record's constructor set. A property of a type
                // that CellConverter does not know is passed over without an error.
                if (cell.Length > 0 && IsColumn(property))
                    property.SetValue(record, Convert(row, property, cell));
            }
            records.SetValue(record, index);
        }
        return records;
    }

    public static string PathOf(string folder, string name) => Path.Combine(folder, name + ".csv");

    private object Convert(SheetRow row, PropertyInfo column, string cell) =>
        CellConverter.Convert(cell, column.PropertyType) ?? throw new SheetException(
            $"Tab \"{Name}\", row {row.Number}, column \"{column.Name}\": " +
            $"\"{cell}\" is not {CellConverter.Describe(column.PropertyType)}.");
}
