/*
 * Defines the --sheets option, which falls back to the checkout's own sheets folder.
 */
using System.CommandLine;

namespace Lanternkeep.Tools;

internal sealed class SheetsOption : Option<string>
{
    public SheetsOption() : base("--sheets")
    {
        Description = "The folder of CSV files, one for each tab.";
        DefaultValueFactory = _ => Repository.Sheets;
    }
}
