using Lanternkeep.Tools;

namespace Lanternkeep.Tests.Content;

/// <summary>The design sheets as they are in the checkout, exported or not.</summary>
internal static class ShippedContent
{
    public static SpecData Data { get; } = ReadSheets();

    public static HashSet<string> KnownTexts { get; } = [.. Data.specLocalizations.Select(row => row.key)];

    public static HashSet<int> Objects { get; } = [.. Data.specObjectGenerals.Select(row => row.objID)];

    /// <summary>What may be handed out as loot: the objects that can lie on the town board.</summary>
    public static HashSet<int> BoardObjects { get; } =
        [.. Data.specObjectMergables.Select(row => row.objID).Where(Objects.Contains)];

    public static HashSet<int> HeroSkills { get; } = [.. Data.specHeroSkillGenerals.Select(row => row.skillID)];

    /// <summary>Checks every row of a table, and fails with all the faults found, each under its tab and row.</summary>
    public static void Check<TRow>(TRow[] table, Action<TRow, RowCheck> check)
    {
        Assert.NotEmpty(table);
        var tab = GoogleSheetLoader.Tables.First(pair => ReferenceEquals(pair.Value.GetValue(Data), table)).Key;
        List<string> faults = [];
        foreach (var (row, line) in table.Zip(Sheet.Load(Repository.Sheets, tab).Rows))
        {
            void Report(string fault) => faults.Add($"{tab}.csv row {line.Number}: {fault}");
            try
            {
                check(row, new RowCheck(Report));
            }
            catch (Exception error) when (error is FormatException or ArgumentException or KeyNotFoundException)
            {
                Report(error.Message);
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static SpecData ReadSheets()
    {
        var data = new SpecData();
        foreach (var (tab, table) in GoogleSheetLoader.Tables)
            table.SetValue(data, Sheet.Load(Repository.Sheets, tab).ToRecords(GoogleSheetLoader.RowTypeOf(table)));
        return data;
    }
}
