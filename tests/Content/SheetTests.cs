/*
 * Guards the way from the design sheets to the packed data. One test exports the sheets afresh and
 * compares the result with the packed file; the other compares the tab list and columns with the
 * tables and row types in code.
 */
using Lanternkeep.Tests.Tools;
using Lanternkeep.Tools;

namespace Lanternkeep.Tests.Content;

public sealed class SheetTests
{
    [Fact]
    public async Task ThePackedFileIsWhatTheSheetsExportTo()
    {
        using var output = new SheetFolder();
        // Serves the checkout's sheets locally, so the loader runs against an address as in an
        // export.
        using var service = new LocalSheetService(Repository.Sheets);
        using var loader = new GoogleSheetLoader(service.Address, "local");

        await loader.Load(output.Path);

        Assert.True(
            output.Read(SpecDataManager.FileName) == File.ReadAllText(Path.Combine(Repository.Packed, SpecDataManager.FileName)),
            "The packed design data is out of date. Run: dotnet run --project tools/Lanternkeep.Tools -- export");
    }

    // The exporter passes over a tab that is not listed and a column that is misspelt, which would quietly leave zeros.
    [Fact]
    public void EveryTableIsListedAndHasExactlyItsColumns()
    {
        var listed = Sheet.Load(Repository.Sheets, SpecDataVersion.TabName).ToRecords<SpecDataVersion>();
        // Sorting makes the order of tabs irrelevant, while a missing, extra or doubled tab still
        // fails.
        Assert.Equal(GoogleSheetLoader.Tables.Keys.Order(), listed.Select(tab => tab.table_name).Order());
        Assert.Distinct(listed.Select(tab => tab.table_gid));

        Assert.All(GoogleSheetLoader.Tables, table => Assert.Equal(
            GoogleSheetLoader.RowTypeOf(table.Value).GetProperties().Where(Sheet.IsColumn).Select(column => column.Name).Order(),
            Sheet.Load(Repository.Sheets, table.Key).Columns.Order()));
    }
}
