namespace Lanternkeep.Engine;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IDesktop
{
    void CopyToClipboard(string text);

    void OpenInBrowser(Uri address);
}
