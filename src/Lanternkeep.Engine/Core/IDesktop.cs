namespace Lanternkeep.Engine;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IDesktop
{
    void CopyToClipboard(string text);

    /// <summary>Opens an address with the system's program for it: a web page in the browser, a folder in the file manager.</summary>
    /// <returns>False when no such program could be started, or the one started said that it could not open it.</returns>
    Task<bool> OpenInBrowser(Uri address);
}
