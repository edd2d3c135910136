/*
 * Carries the tap, spawn, merge and sale columns for two derived row types, whose containers key
 * rows by objID rather than id. Flags stay plain integers here, unlike in SpecObjectUpgradable,
 * where isTappable and isSpawnable are booleans.
 */
namespace Lanternkeep.Game.Design;

/// <summary>The columns that the "mergable" and "other" tables share.</summary>
public abstract class SpecObjectBehaviour
{
    public int id { get; set; }
    public int objID { get; set; }
    public int mergeResult { get; set; }
    public int sellprice { get; set; }
    public int sellconfirm { get; set; }
    public int isTappable { get; set; }
    public int tapLimit { get; set; }
    public int isSpitAll { get; set; }
    public int isSpawnable { get; set; }
    public int spawnLimit { get; set; }
    public int tapChargeCount { get; set; }
    public int tapChargeTimeMin { get; set; }
    public int tapChargeTimeMax { get; set; }
    public string tapResult { get; set; } = "";
    public int spawnTimeMin { get; set; }
    public int spawnTimeMax { get; set; }
    public string spawnResult { get; set; } = "";
}
