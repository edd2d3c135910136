using System.Text;

namespace Lanternkeep.Platform;

/// <summary>A file of lines that, once full, becomes "name.1" and starts again, so the two never outgrow twice the limit.</summary>
internal sealed class BoundedTextFile(string path, int maxBytes)
{
    private readonly Lock _gate = new();

    /// <summary>A line that cannot be written is dropped: diagnostics must never stop the game.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } present && present.Length + bytes.Length > maxBytes)
                    File.Move(path, path + ".1", overwrite: true);

                using var file = PrivateFiles.Open(path, FileMode.Append);
                file.Write(bytes);
            }
            catch (Exception error) when (PrivateFiles.IsFileError(error))
            {
            }
        }
    }
}
