namespace Lanternkeep.Tests;

public sealed class FakeDesktop : IDesktop
{
    public string Clipboard { get; private set; } = "";
    public List<Uri> Opened { get; } = [];

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenInBrowser(Uri address) => Opened.Add(address);
}
