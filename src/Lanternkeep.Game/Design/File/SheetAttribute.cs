namespace Lanternkeep.Game.Design;

/// <summary>Names the spreadsheet tab that a table is exported from.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SheetAttribute(string name) : Attribute
{
    public string Name => name;
}
