using System.Text;

namespace Lanternkeep.Tools;

internal static class AtomicFile
{
    /// <summary>Whenever the process dies, the file holds either its old text or the whole new one.</summary>
    public static void Replace(string path, string text)
    {
        var draft = path + ".tmp";
        using (var file = File.Create(draft))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
