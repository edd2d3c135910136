namespace Lanternkeep.Game.Design;

/// <summary>A free-form setting.</summary>
public sealed class SpecOptions
{
    public int id { get; set; }
    public string key { get; set; } = "";
    public string value { get; set; } = "";
}
