using Lanternkeep.Engine;

namespace Lanternkeep.Platform;

/// <summary>The folder that holds all that the game stores. Only one running game has it open at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFileName = "game.lock";

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock)
    {
        Path = path;
        _lock = heldLock;
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanternkeep");

    public string Path { get; }

    /// <summary>Opens the folder, by default the user's own, and creates it when it is missing.</summary>
    /// <exception cref="StartupException">The folder cannot be written to, or another game has it open.</exception>
    public static DataFolder Open(string? path = null)
    {
        path ??= DefaultPath;
        try
        {
            path = System.IO.Path.GetFullPath(path);
            PrivateFiles.CreateFolder(path);
            return new DataFolder(path, TakeLock(path));
        }
        catch (Exception error) when (PrivateFiles.IsFileError(error) || error is ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written to: {error.Message}");
        }
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => _lock.Dispose();

    // The system drops the lock with the process, so a crash never leaves the folder locked.
    private static FileStream TakeLock(string folder)
    {
        var lockFile = System.IO.Path.Combine(folder, LockFileName);
        try
        {
            return PrivateFiles.Open(lockFile, FileMode.OpenOrCreate, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StartupException($"Lanternkeep is already running with the data folder '{folder}'. Close that game first.");
        }
    }

    private static bool IsHeldByAnother(IOException error)
    {
        const int windowsSharingViolation = unchecked((int)0x80070020), linuxWouldBlock = 11, macWouldBlock = 35;
        return error.HResult is windowsSharingViolation or linuxWouldBlock or macWouldBlock;
    }
}
