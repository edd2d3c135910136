namespace Lanternkeep.Game.Design;

/// <summary>A skill's description has a line for each slot: on line n, {tn} stands for its turns and {vn} for its value.</summary>
public static class SkillDescription
{
    /// <summary>The text with its numbers filled in, written in <paramref name="form"/>, and every line, the last too, ended by a line break.</summary>
    public static string Fill(string text, SpecSkillFunction function, IFormatProvider form) =>
        string.Concat(text.Split('\n').Select((line, index) => FillLine(line, index + 1, function.Slots.ElementAtOrDefault(index), form)));

    private static string FillLine(string line, int number, SkillSlot? slot, IFormatProvider form) => line
        .Replace($"{{t{number}}}", (slot?.Turn ?? 1).ToMoneyString(form))
        .Replace($"{{v{number}}}", (slot?.Value ?? 1).ToMoneyString(form)) + '\n';
}
