using System.Globalization;

namespace Lanternkeep.Game.Core;

/// <summary>Turns a version such as 2.10.5 into a number that sorts: 201005.</summary>
public static class VersionNumberParser
{
    /// <summary>The version's number, or 0 for a text that is not a version.</summary>
    public static int ParseVersionNumber(string? versionNumberString)
    {
        try
        {
            return versionNumberString is null ? 0 : StringToVersionNumber(versionNumberString);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return 0;
        }
    }

    public static int StringToVersionNumber(string version) => StringArrayToVersionNumber(version.Split('.'));

    public static int StringArrayToVersionNumber(string[] splitVersion) => splitVersion is [var major, var minor, var patch, ..]
        ? checked(Parse(major) * 100_000 + Parse(minor) * 100 + Parse(patch))
        : throw new FormatException("A version has three numbers.");

    private static int Parse(string piece) => int.Parse(piece, CultureInfo.InvariantCulture);
}
