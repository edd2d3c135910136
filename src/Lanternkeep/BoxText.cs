namespace Lanternkeep;

/// <summary>
/// Breaks a message into short lines, since a message box is as wide as its longest line and as tall as its lines, whatever
/// the screen. A path too long for a few lines keeps its start and its end, so that the cause after it and the box's
/// button stay on the screen; the terminal has it whole.
/// </summary>
internal static class BoxText
{
    public const int LineLength = 60;
    public const int MostLinesOfAWord = 4;

    private const string Left = "...";

    public static string Wrap(string message)
    {
        List<string> lines = [];
        var line = "";
        foreach (var word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Shortened))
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

    private static string Shortened(string word)
    {
        var half = (MostLinesOfAWord * LineLength - Left.Length) / 2;
        return word.Length <= MostLinesOfAWord * LineLength ? word : $"{word[..half]}{Left}{word[^half..]}";
    }
}
