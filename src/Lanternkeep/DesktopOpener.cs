using System.ComponentModel;
using System.Diagnostics;

namespace Lanternkeep;

/// <summary>
/// The desktop's program that opens an address with whatever the user chose for it. It says by how it ends whether
/// anything took the address: where no file manager or browser is installed, it ends with an error.
/// </summary>
internal static class DesktopOpener
{
    private const string Opener = "xdg-open";

    // It hands the address on and ends. One that is still running by then is taken to be showing it itself.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static async Task<bool> Open(Uri address)
    {
        Process opener;
        try
        {
            opener = Process.Start(new ProcessStartInfo(Opener, [address.AbsoluteUri]) { UseShellExecute = false })!;
        }
        catch (Win32Exception)
        {
            return false;
        }

        using (opener)
        {
            using var patience = new CancellationTokenSource(Patience);
            try
            {
                await opener.WaitForExitAsync(patience.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return true;
            }

            return opener.ExitCode == 0;
        }
    }
}
