namespace Lanternkeep.Tools;

/// <summary>
/// The values that a text names in braces: {0} and on where the game formats it, {t1} and {v1} and on for a skill's turns
/// and values. Braces mark nothing else.
/// </summary>
internal sealed record TextValues(IReadOnlySet<string> Names, string? Fault)
{
    public static TextValues Of(string text)
    {
        HashSet<string> names = [];
        for (var at = 0; at < text.Length; at++)
        {
            if (text[at] == '}')
                return new(names, $"the brace '}}' at place {at + 1} closes none that was opened.");
            if (text[at] != '{')
                continue;

            var end = text.IndexOfAny(['{', '}'], at + 1);
            if (end < 0 || text[end] == '{')
                return new(names, $"the brace '{{' at place {at + 1} is never closed.");

            var name = text[(at + 1)..end];
            if (!IsName(name))
            {
                return new(names,
                    $"\"{{{name}}}\" names no value: braces hold a number, as {{0}}, or a skill's turns or value, as {{t1}} or {{v1}}.");
            }
            names.Add(name);
            at = end;
        }
        return new(names, null);
    }

    private static bool IsName(string name) =>
        name is [>= '0' and <= '9', ..] && name.All(char.IsAsciiDigit)
        || name is ['t' or 'v', >= '1' and <= '9', ..] && name[1..].All(char.IsAsciiDigit);
}
