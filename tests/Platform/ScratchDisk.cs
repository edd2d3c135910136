using System.Diagnostics;

namespace Lanternkeep.Tests.Platform;

/// <summary>
/// Real obstacles for a folder: a small disk mounted on it, a read-only view of it, a file that no one may change. Tests
/// run as root, which file permissions do not stop, so these come from the system; where it refuses, the test is skipped.
/// </summary>
internal sealed class ScratchDisk : IDisposable
{
    public const string FillerName = "filler";

    private readonly List<string[]> _undo = [];

    /// <summary>Mounts an empty disk of <paramref name="kilobytes"/> on the folder, which must be empty.</summary>
    public void MountSmall(string folder, int kilobytes)
    {
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0700", "tmpfs", folder);
        _undo.Add(["umount", "--lazy", folder]);
    }

    /// <summary>Lays a read-only view over the folder: its files stay, and nothing in it can change.</summary>
    public void MakeReadOnly(string folder)
    {
        Run("mount", "--bind", folder, folder);
        _undo.Add(["umount", "--lazy", folder]);
        Run("mount", "-o", "remount,bind,ro", folder);
    }

    public void MakeImmutable(string file)
    {
        Run("chattr", "+i", file);
        _undo.Add(["chattr", "-i", file]);
    }

    /// <summary>Fills the disk of the folder but for about <paramref name="kilobytesLeft"/>.</summary>
    public static void Fill(string folder, int kilobytesLeft)
    {
        var free = new DriveInfo(folder).AvailableFreeSpace - kilobytesLeft * 1024L;
        using var filler = File.Create(Path.Combine(folder, FillerName));
        try
        {
            filler.Write(new byte[Math.Max(0, free)]);
        }
        catch (IOException)
        {
            // Full already.
        }
    }

    public void Dispose()
    {
        foreach (var step in Enumerable.Reverse(_undo))
            Run(step, check: false);
        _undo.Clear();
    }

    private static void Run(params string[] command) => Run(command, check: true);

    private static void Run(string[] command, bool check)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tests can mount disks.");
        using var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (check)
            Assert.SkipWhen(process.ExitCode != 0, $"The system refused '{string.Join(' ', command)}': {errors.Trim()}");
    }
}
