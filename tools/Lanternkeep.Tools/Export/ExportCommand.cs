/*
 * Carries out the export command: it picks the source of the design sheets and hands it to a
 * GoogleSheetLoader, which downloads, checks and packs them. Local sheets are served through
 * LocalSheetService, so they take the same path as an online document. The exit code is 0 once the
 * file is written and 1 after a sheet or file error.
 */
using System.CommandLine;
using Lanternkeep.Game.Design;

namespace Lanternkeep.Tools;

/// <summary>Packs the sheets into the file that the game reads.</summary>
public sealed class ExportCommand : Command
{
    private const string AddressVariable = "LANTERNKEEP_SHEET_SERVICE";
    private const string DocumentVariable = "LANTERNKEEP_SHEET_DOCUMENT";
    private const string LocalDocument = "local";

    private readonly SheetsOption _sheets = new();

    private readonly Option<string> _output = new("--output")
    {
        Description = $"The folder to write {SpecDataManager.FileName} into.",
        DefaultValueFactory = _ => Repository.Packed,
    };

    public ExportCommand() : base("export",
        $"Pack the design sheets into {SpecDataManager.FileName}. " +
        $"Set {AddressVariable} and {DocumentVariable} to export an online spreadsheet instead.")
    {
        Add(_sheets);
        Add(_output);
        SetAction(Run);
    }

    private async Task<int> Run(ParseResult arguments)
    {
        var console = arguments.InvocationConfiguration;
        var output = arguments.GetRequiredValue(_output);
        try
        {
            var address = Environment.GetEnvironmentVariable(AddressVariable);
            // An unset or empty address chooses the local sheets. The service is declared before
            // the loader and is therefore disposed after it.
            using var local = string.IsNullOrEmpty(address) ? new LocalSheetService(arguments.GetRequiredValue(_sheets)) : null;
            using var loader = local is null ? Online(address) : new GoogleSheetLoader(local.Address, LocalDocument);
            // Attached before Load, which raises the event itself once the file is in place.
            loader.OnLoadComplete += () => console.Output.WriteLine($"Wrote {Path.Combine(output, SpecDataManager.FileName)}");
            await loader.Load(output);
            return 0;
        }
        catch (Exception error) when (error is SheetException or IOException or UnauthorizedAccessException)
        {
            console.Error.WriteLine($"Nothing was exported. {error.Message}");
            return 1;
        }
    }

    private static GoogleSheetLoader Online(string? address)
    {
        // An absolute file path also parses as an absolute Uri, so the scheme has to be checked as
        // well.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var service) || service.Scheme is not ("http" or "https"))
            throw new SheetException($"{AddressVariable} is not a web address.");

        return Environment.GetEnvironmentVariable(DocumentVariable) is { Length: > 0 } document
            ? new GoogleSheetLoader(service, document)
            : throw new SheetException($"{DocumentVariable} is not set.");
    }
}
