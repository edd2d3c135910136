/*
 * Holds one text as a row with its key and ten language columns, which start as empty strings, so
 * a column absent from the data reads as empty, not null.
 */
namespace Lanternkeep.Game.Design;

/// <summary>One text in every language.</summary>
public sealed class SpecLocalization
{
    public int id { get; set; }
    public string key { get; set; } = "";
    public string en { get; set; } = "";
    public string kr { get; set; } = "";
    public string fr { get; set; } = "";
    public string de { get; set; } = "";
    public string es { get; set; } = "";
    public string it { get; set; } = "";
    public string ru { get; set; } = "";
    public string ja { get; set; } = "";
    public string zh_chs { get; set; } = "";
    public string zh_cht { get; set; } = "";
}
