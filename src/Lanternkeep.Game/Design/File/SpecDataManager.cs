using System.Text.Json;

namespace Lanternkeep.Game.Design;

/// <summary>Reads the packed design data once and holds it for the whole run. Its rows are shared: never change one.</summary>
public sealed class SpecDataManager
{
    public const string FileName = "SpecData.txt";

    private readonly Func<string> _readText;
    private readonly bool _isWhole;

    public SpecDataManager(PackedFiles files) : this(() => files.ReadAllText(FileName), isWhole: true)
    {
    }

    private SpecDataManager(Func<string> readText, bool isWhole)
    {
        (_readText, _isWhole) = (readText, isWhole);
        SpecData = Load();
    }

    public static SpecDataManager Instance => App.Get<SpecDataManager>();

    public SpecData SpecData { get; private set; }

    /// <summary>Serves the given tables in place of the packed ones, however few they are.</summary>
    public static SpecDataManager Of(SpecData data) => new(() => SpecDataJson.Write(data), isWhole: false);

    /// <summary>Reads the file again. Containers that already exist keep the rows they have.</summary>
    public void ReLoad() => SpecData = Load();

    public string LoadSpecDataTextAssets() => _readText();

    private SpecData Load()
    {
        try
        {
            var data = SpecDataJson.Read(LoadSpecDataTextAssets());
            if (_isWhole && SpecDataJson.EmptyTables(data) is [_, ..] empty)
                throw new JsonException($"It holds no rows of {string.Join(", ", empty)}.");
            return data;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The design data \"{FileName}\" cannot be read: {error.Message}");
        }
        catch (JsonException error)
        {
            throw new StartupException($"The design data \"{FileName}\" is malformed: {error.Message}");
        }
    }
}
