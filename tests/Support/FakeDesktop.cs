namespace Lanternkeep.Tests;

public sealed class FakeDesktop : IDesktop
{
    public string Clipboard { get; private set; } = "";
    public List<Uri> Opened { get; } = [];

    /// <summary>Whether the system has a program to open addresses with.</summary>
    public bool CanOpen { get; set; } = true;

    public void CopyToClipboard(string text) => Clipboard = text;

    public Task<bool> OpenInBrowser(Uri address)
    {
        if (CanOpen)
            Opened.Add(address);
        return Task.FromResult(CanOpen);
    }
}
