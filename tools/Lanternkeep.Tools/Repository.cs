/*
 * Finds the checkout by walking up from the program's own folder to the nearest one that holds the
 * solution file, and builds the content paths on it. The search runs once; if it reaches the
 * drive's root in vain, the current directory is used.
 */
namespace Lanternkeep.Tools;

/// <summary>Places in the checkout that this program was built from.</summary>
public static class Repository
{
    private const string Solution = "Lanternkeep.slnx";

    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");
    public static string Sheets => Path.Combine(Content, "sheets");
    public static string Packed => Path.Combine(Content, "packed");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Solution)))
                return folder.FullName;
        }
        return Environment.CurrentDirectory;
    }
}
