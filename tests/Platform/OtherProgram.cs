using System.Diagnostics;

namespace Lanternkeep.Tests.Platform;

/// <summary>The sqlite3 command on player.db, as a backup tool or a database browser would have it open.</summary>
internal sealed class OtherProgram : IDisposable
{
    private readonly Process _process;

    private OtherProgram(Process process) => _process = process;

    /// <summary>Locks the database against every other program, with a change under way, until disposed.</summary>
    /// <remarks>Only where no other program has it open: each keeps a share of it while it does.</remarks>
    public static OtherProgram Hold(string database) => Begin(database, """
        PRAGMA locking_mode = EXCLUSIVE;
        BEGIN EXCLUSIVE;
        """);

    /// <summary>Keeps a change under way until disposed, which stops every other program's changes and none of its reads.</summary>
    public static OtherProgram HoldChanges(string database) => Begin(database, "BEGIN IMMEDIATE;");

    private static OtherProgram Begin(string database, string statements)
    {
        var holder = new OtherProgram(Start(database));
        holder._process.StandardInput.WriteLine($"""
            {statements}
            UPDATE documents SET json = json WHERE rowid = 1;
            .print held
            """);
        holder._process.StandardInput.Flush();
        for (var line = ""; line != "held";)
        {
            if ((line = holder._process.StandardOutput.ReadLine()) is null)
                Assert.Fail($"sqlite3 could not hold the database: {holder._process.StandardError.ReadToEnd()}");
        }

        return holder;
    }

    /// <summary>Runs statements and ends; returns what it printed, errors too.</summary>
    public static string Run(string database, string statements)
    {
        using var process = Start(database);
        process.StandardInput.WriteLine(statements);
        process.StandardInput.Close();
        var said = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return said;
    }

    /// <summary>Ends the program, which lets the database go and keeps nothing of its change.</summary>
    public void Dispose()
    {
        if (_process.HasExited)
            return;
        _process.StandardInput.Close();
        _process.WaitForExit();
    }

    private static Process Start(string database)
    {
        Assert.SkipUnless(
            (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, "sqlite3"))),
            "The sqlite3 command is not installed.");
        return Process.Start(new ProcessStartInfo("sqlite3", ["-bail", database])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }
}
