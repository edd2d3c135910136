namespace Lanternkeep;

/// <summary>Breaks a message into short lines, since a message box is as wide as its longest line, whatever the screen.</summary>
internal static class BoxText
{
    public const int LineLength = 60;

    public static string Wrap(string message)
    {
        List<string> lines = [];
        var line = "";
        foreach (var word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var joined = line.Length == 0 ? word : $"{line} {word}";
            if (joined.Length <= LineLength)
            {
                line = joined;
                continue;
            }

            lines.Add(line);
            line = word;

            // A long path goes on lines of its own, broken after a separator where it has one.
            while (line.Length > LineLength)
            {
                var cut = line.LastIndexOfAny(['/', '\\'], LineLength - 1) + 1 is var afterSeparator and > LineLength / 2
                    ? afterSeparator
                    : LineLength;
                lines.Add(line[..cut]);
                line = line[cut..];
            }
        }

        lines.Add(line);
        return string.Join('\n', lines.Where(text => text.Length > 0));
    }
}
