using System.Text.Json;

namespace Lanternkeep.Game.Design;

/// <summary>Reads the packed design data once and holds it for the whole run. Its rows are shared: never change one.</summary>
public sealed class SpecDataManager
{
    public const string FileName = "SpecData.txt";

    private readonly Func<string> _readText;
    private readonly bool _isWhole;
    private readonly string _source;

    public SpecDataManager(PackedFiles files) : this(() => files.ReadAllText(FileName), isWhole: true, files.PathOf("packed", FileName))
    {
    }

    private SpecDataManager(Func<string> readText, bool isWhole, string source)
    {
        (_readText, _isWhole, _source) = (readText, isWhole, source);
        SpecData = Load();
    }

    public static SpecDataManager Instance => App.Get<SpecDataManager>();

    public SpecData SpecData { get; private set; }

    /// <summary>Serves the given tables in place of the packed ones, however few they are.</summary>
    public static SpecDataManager Of(SpecData data) => new(() => SpecDataJson.Write(data), isWhole: false, FileName);

    /// <summary>Reads the file again. Containers that already exist keep the rows they have.</summary>
    public void ReLoad() => SpecData = Load();

    public string LoadSpecDataTextAssets() => _readText();

    private SpecData Load()
    {
        string text;
        try
        {
            text = LoadSpecDataTextAssets();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var cause = error is FileNotFoundException or DirectoryNotFoundException ? "it is missing" : "it cannot be opened";
            throw new StartupException($"The game's design data '{_source}' cannot be read: {cause}. Install the game again to mend it.");
        }

        try
        {
            var data = SpecDataJson.Read(text);
            if (_isWhole && SpecDataJson.EmptyTables(data) is [_, ..] empty)
                throw new StartupException($"The game's design data '{_source}' has no rows in the table {SpecDataProblem.Tables(empty)}.");
            return data;
        }
        catch (JsonException error)
        {
            throw new StartupException($"The game's design data '{_source}' is damaged: {SpecDataProblem.Describe(error, text)}");
        }
    }
}
