using System.Globalization;

namespace Lanternkeep.Tests.Program;

/// <summary>Alone in the process: for its while, the machine's culture is that of every thread.</summary>
[CollectionDefinition(nameof(CultureTests), DisableParallelization = true)]
[Collection(nameof(CultureTests))]
public sealed class CultureTests
{
    /// <summary>
    /// The game starts on a machine whose culture writes numbers and dates its own way, and lowers an I to a dotless ı. From
    /// its first line on, neither the thread that runs it nor any thread that starts later sees that culture.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void TheMachinesCultureReachesNoNumberOrDateOfTheGame(string machine)
    {
        var (before, beforeUi) = (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture);
        string? onItsThread = null, onALaterThread = null;
        var game = new Thread(() =>
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(machine);
            typeof(SdlDesktop).Assembly.EntryPoint!.Invoke(null, [(string[])["--help"]]);
            onItsThread = Written();

            // A thread that takes nothing from the game's, as those that the system starts for it.
            var later = new Thread(() => onALaterThread = Written());
            using (ExecutionContext.SuppressFlow())
                later.Start();
            later.Join();
        });
        try
        {
            CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.GetCultureInfo(machine);
            game.Start();
            game.Join();
        }
        finally
        {
            (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (before, beforeUi);
        }

        const string Invariant = "1,234.5 03/01/2027 00:00:00 title";
        Assert.Equal((Invariant, Invariant), (onItsThread, onALaterThread));
    }

    private static string Written() => $"{1234.5:N1} {new DateTime(2027, 3, 1)} {"TITLE".ToLower()}";
}
