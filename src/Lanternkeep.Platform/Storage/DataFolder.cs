using static Lanternkeep.Platform.SystemErrors;

namespace Lanternkeep.Platform;

/// <summary>The folder that holds all that the game stores. Only one running game has it open at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LockFileName = "game.lock";
    private const string WriteCheckFileName = "write-check.tmp";

    // Room for a save with its journal, the log and the preferences; a disk with less fails at the first save.
    private const int RoomToSave = 1 << 20;

    private const int LockAttempts = 10, LockAttemptMilliseconds = 20;

    private static readonly string[] DatabaseFiles =
        [PlayerDatabase.FileName, $"{PlayerDatabase.FileName}-wal", $"{PlayerDatabase.FileName}-shm"];

    private readonly FileStream _lock;
    private readonly FolderLock? _folderLock;

    private DataFolder(string path, FileStream heldLock, FolderLock? folderLock, int? folderLockError = null)
    {
        Path = path;
        _lock = heldLock;
        _folderLock = folderLock;
        FolderLockError = folderLockError;
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanternkeep");

    public string Path { get; }

    /// <summary>What keeps a second game away. Windows keeps the open lock file from being deleted, which locks it all.</summary>
    public FolderLocking Locking => OperatingSystem.IsWindows() ? FolderLocking.WholeFolder : _folderLock?.Locking ?? FolderLocking.None;

    /// <summary>What the system answered the lock of the folder itself with, where it keeps no such lock.</summary>
    public int? FolderLockError { get; }

    /// <summary>
    /// Opens the folder, by default the user's own, and creates it when it is missing. It must take a new file and a write
    /// to the database, so that a folder that cannot be saved in is never taken for a damaged save.
    /// </summary>
    /// <exception cref="FolderRefusedException">The folder cannot be made or written to, or another game has it open.</exception>
    public static DataFolder Open(string? path = null)
    {
        path ??= DefaultPath;
        try
        {
            path = System.IO.Path.GetFullPath(path);
            PrivateFiles.CreateFolder(path);
            var folder = TakeLock(path);
            try
            {
                folder.CheckWritable();
                return folder;
            }
            catch
            {
                folder.Dispose();
                throw;
            }
        }
        catch (Exception error) when (PrivateFiles.IsFileError(error) || error is ArgumentException)
        {
            throw new FolderRefusedException(FolderProblem.Of(path, error, [LockFileName, .. DatabaseFiles]), error);
        }
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        _folderLock?.Dispose();
        _lock.Dispose();
    }

    // A program that a process starts holds a copy of its locks from its start until it runs: a moment, no more.
    private static DataFolder TakeLock(string folder)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return TryTakeLock(folder);
            }
            catch (FolderRefusedException) when (attempt < LockAttempts)
            {
                Thread.Sleep(LockAttemptMilliseconds);
            }
        }
    }

    // The system drops the locks with the process, so a crash never leaves the folder locked. Windows keeps an open file
    // from being deleted; elsewhere the folder itself is locked too.
    private static DataFolder TryTakeLock(string folder)
    {
        var lockFile = System.IO.Path.Combine(folder, LockFileName);
        FileStream heldLock;
        try
        {
            heldLock = PrivateFiles.Open(lockFile, FileMode.OpenOrCreate, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw AlreadyRunning(folder);
        }
        catch (UnauthorizedAccessException error)
        {
            throw InTheWay(lockFile, error);
        }

        try
        {
            if (OperatingSystem.IsWindows())
                return new DataFolder(folder, heldLock, null);
            var folderLock = FolderLock.Take(folder, heldLock.SafeFileHandle) ?? throw AlreadyRunning(folder);
            return new DataFolder(folder, heldLock, folderLock, folderLock.FolderError);
        }
        catch (NoLocksException noLocks)
        {
            // Where nothing can be locked, the game still starts, as it would on a system that had never heard of locks.
            return new DataFolder(folder, heldLock, null, noLocks.SystemError);
        }
        catch
        {
            heldLock.Dispose();
            throw;
        }
    }

    private static FolderRefusedException AlreadyRunning(string folder) => new(new(FolderRefusalKind.AlreadyRunning, folder));

    private static bool IsHeldByAnother(IOException error)
    {
        return error.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }

    // The system says only that it was refused. Where a file of the game's is there, or a folder in its place, that one is
    // named; where none is, the folder itself would not take a new file.
    private static Exception InTheWay(string file, Exception error) =>
        System.IO.Path.Exists(file) ? new FileInTheWayException(file, Directory.Exists(file), error) : error;

    // A new file of the size of a save, written through to the disk; then the database and its journals, opened to be written.
    private void CheckWritable()
    {
        var check = PathOf(WriteCheckFileName);
        FileStream file;
        try
        {
            file = PrivateFiles.CreateAnew(check);
        }
        catch (Exception error) when (error is UnauthorizedAccessException || Directory.Exists(check))
        {
            throw InTheWay(check, error);
        }

        try
        {
            using (file)
            {
                file.Write(new byte[RoomToSave]);
                file.Flush(flushToDisk: true);
            }
        }
        finally
        {
            File.Delete(check);
        }

        foreach (var name in DatabaseFiles.Select(PathOf).Where(System.IO.Path.Exists))
        {
            try
            {
                new FileStream(name, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose();
            }
            catch (UnauthorizedAccessException error)
            {
                throw InTheWay(name, error);
            }
        }
    }
}
