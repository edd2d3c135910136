namespace Lanternkeep.Tools;

/// <summary>A row of the version tab, which lists the other tabs.</summary>
public sealed record SpecDataVersion
{
    public const string TabName = "version";
    public const string TabId = "0";

    public string table_name { get; set; } = "";
    public string table_gid { get; set; } = "";
    public int table_version { get; set; }
}
