namespace Lanternkeep.Game.Design;

/// <summary>A stage's working name.</summary>
public sealed class SpecStageName
{
    public int stage { get; set; }
    public string stageName { get; set; } = "";
}
