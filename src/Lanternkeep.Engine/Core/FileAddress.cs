using System.Globalization;
using System.Text;

namespace Lanternkeep.Engine;

/// <summary>The file address of a path on this machine.</summary>
public static class FileAddress
{
    /// <summary>
    /// Escapes every byte of the path but letters, digits, "-._~", the separators and a drive's colon, so that any name
    /// comes back whole: a path given to <see cref="Uri"/> as it is would lose the "%41" of a folder named "save%41".
    /// </summary>
    public static Uri Of(string path)
    {
        var full = Path.GetFullPath(path).Replace(Path.DirectorySeparatorChar, '/');
        var address = new StringBuilder(full.StartsWith('/') ? "file://" : "file:///");
        foreach (var part in Encoding.UTF8.GetBytes(full))
        {
            if (IsKept((char)part))
                address.Append((char)part);
            else
                address.Append(CultureInfo.InvariantCulture, $"%{part:X2}");
        }

        return new Uri(address.ToString());
    }

    private static bool IsKept(char part) => char.IsAsciiLetterOrDigit(part) || part is '-' or '.' or '_' or '~' or '/' or ':';
}
