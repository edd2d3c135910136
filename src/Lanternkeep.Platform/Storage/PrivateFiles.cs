using System.Text;

namespace Lanternkeep.Platform;

/// <summary>Files and folders that only their owner can read.</summary>
internal static class PrivateFiles
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    public static DirectoryInfo CreateFolder(string path)
    {
        var folder = Directory.CreateDirectory(path);

        // A folder with other things in it may be shared on purpose, and our files in it are private anyway.
        if (!OperatingSystem.IsWindows() && !folder.EnumerateFileSystemInfos().Any())
            folder.UnixFileMode &= OwnerFolder;
        return folder;
    }

    public static FileStream Open(string path, FileMode mode, FileShare share = FileShare.ReadWrite)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerFile;
        return new FileStream(path, options);
    }

    /// <summary>
    /// Makes the file new. Whatever had its name goes first, a file left by a crash or a link put in its place, so that
    /// nothing outside the folder is ever written through it.
    /// </summary>
    public static FileStream CreateAnew(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
        return Open(path, FileMode.CreateNew);
    }

    /// <summary>Whenever the process dies, the file holds either its old text or the whole new one.</summary>
    public static void Replace(string path, string text)
    {
        var draft = path + ".tmp";
        using (var file = CreateAnew(draft))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
