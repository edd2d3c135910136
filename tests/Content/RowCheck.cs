using System.Runtime.CompilerServices;
using Lanternkeep.Tools;

namespace Lanternkeep.Tests.Content;

/// <summary>What can be asked of one row. A failed check reports the column by the expression that was passed.</summary>
internal sealed class RowCheck(Action<string> report)
{
    public void That(bool holds, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (!holds)
            report($"expected {rule}");
    }

    public void OneOf<T>(T value, IEnumerable<T> known, [CallerArgumentExpression(nameof(value))] string column = "")
    {
        if (!known.Contains(value))
            report($"{column} names {value}, which does not exist");
    }

    /// <summary>As <see cref="OneOf"/>, for a column in which 0 or less means none.</summary>
    public void NoneOrOneOf(int id, IEnumerable<int> known, [CallerArgumentExpression(nameof(id))] string column = "")
    {
        if (id > 0)
            OneOf(id, known, column);
    }

    public void Unique<T>(T key, HashSet<T> seen, [CallerArgumentExpression(nameof(key))] string column = "")
    {
        if (!seen.Add(key))
            report($"{column} {key} is already used by an earlier row");
    }

    public void Text(string key, [CallerArgumentExpression(nameof(key))] string column = "") =>
        OneOf(key, ShippedContent.KnownTexts, $"the text key {column}");

    /// <summary>A text key held as a number, where 0 means no text.</summary>
    public void Text(int key, [CallerArgumentExpression(nameof(key))] string column = "")
    {
        if (key != 0)
            Text($"{key}", column);
    }

    /// <summary>A weighted list that can be drawn from, of objects that fit on the town board.</summary>
    public void Loot(string list, [CallerArgumentExpression(nameof(list))] string column = "")
    {
        That(WeightedList.Expand(list).Count > 0, $"something to draw in {column}");
        foreach (var id in WeightedList.Ids(list))
            OneOf(id, ShippedContent.BoardObjects, column);
    }

    public void Sprite(string atlas, string name) => File($"art/{atlas}/{name}.svg");

    public void File(string contentPath)
    {
        if (!Path.Exists(Path.Combine(Repository.Content, contentPath)))
            report($"content/{contentPath} does not exist");
    }
}
