using System.Reflection;
using Lanternkeep.Game.Design;

namespace Lanternkeep.Tools;

/// <summary>Downloads every tab that the version tab lists and packs them into the game's design-data file.</summary>
public sealed class GoogleSheetLoader(Uri service, string documentID) : IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = !service.IsLoopback })
    {
        BaseAddress = new Uri(service.AbsoluteUri.TrimEnd('/') + "/"),
        Timeout = TimeSpan.FromSeconds(30),
    };

    /// <summary>Raised once the file is written.</summary>
    public event Action? OnLoadComplete;

    /// <summary>Each table name of the version tab, with the property of <see cref="SpecData"/> that it fills.</summary>
    public static IReadOnlyDictionary<string, PropertyInfo> Tables { get; } = typeof(SpecData).GetProperties()
        .SelectMany(table => table.GetCustomAttributes<SheetAttribute>(), (table, sheet) => (sheet.Name, table))
        .ToDictionary();

    /// <summary>Replaces the design-data file in a folder, but only when every tab has arrived and converted.</summary>
    /// <exception cref="SheetException">
    /// A table name is unknown, a download failed, a cell does not convert, or a row would break play.
    /// </exception>
    public async Task Load(string packedFolder)
    {
        var versions = await GetSpecDataVersion();
        var tables = versions.Rows
            .Zip(versions.ToRecords<SpecDataVersion>(), (row, tab) => (Tab: tab, Table: TableOf(row, tab)))
            .ToList();
        var sheets = await Task.WhenAll(tables.Select(listed => GetSpecData(listed.Tab.table_name, listed.Tab.table_gid)));

        // Of a tab listed twice, the last one counts.
        var loadedSpecData = new SpecData();
        Dictionary<string, Sheet> sources = [];
        foreach (var ((_, table), sheet) in tables.Zip(sheets))
        {
            table.SetValue(loadedSpecData, sheet.ToRecords(RowTypeOf(table)));
            sources[table.Name] = sheet;
        }

        if (PlayableRows.Faults(loadedSpecData, sources) is [_, ..] faults)
            throw new SheetException(string.Join(Environment.NewLine, faults));

        Directory.CreateDirectory(packedFolder);
        AtomicFile.Replace(Path.Combine(packedFolder, SpecDataManager.FileName), SpecDataJson.Write(loadedSpecData));
        OnLoadComplete?.Invoke();
    }

    public static Type RowTypeOf(PropertyInfo table) => table.PropertyType.GetElementType() ?? table.PropertyType;

    public void Dispose() => _http.Dispose();

    private static PropertyInfo TableOf(SheetRow row, SpecDataVersion tab) => Tables.GetValueOrDefault(tab.table_name)
        ?? throw new SheetException(
            $"Tab \"{SpecDataVersion.TabName}\", row {row.Number}, column \"table_name\": there is no table \"{tab.table_name}\".");

    private Task<Sheet> GetSpecDataVersion() => GetSpecData(SpecDataVersion.TabName, SpecDataVersion.TabId);

    private async Task<Sheet> GetSpecData(string name, string gid)
    {
        try
        {
            using var reply = await _http.GetAsync(
                $"spreadsheets/d/{Uri.EscapeDataString(documentID)}/export?format=csv&gid={Uri.EscapeDataString(gid)}");
            reply.EnsureSuccessStatusCode();

            // A document that is not shared answers with a sign-in page, which would convert to tables of empty rows.
            if (reply.Content.Headers.ContentType?.MediaType == "text/html")
                throw new HttpRequestException("The service sent a web page in place of CSV.");

            return Sheet.Parse(name, await reply.Content.ReadAsStringAsync());
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            throw new SheetException($"Tab \"{name}\" (id {gid}) could not be downloaded: {error.Message}");
        }
    }
}
