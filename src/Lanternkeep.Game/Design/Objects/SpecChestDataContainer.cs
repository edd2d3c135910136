namespace Lanternkeep.Game.Design;

/// <summary>Chests by chest id. Of two rows with one id, the upper one counts.</summary>
public sealed class SpecChestDataContainer(SpecDataManager manager)
{
    private readonly SpecChest[] _rows = manager.SpecData.specChests;

    public SpecChest? GetSpecById(int chestID) => Array.Find(_rows, row => row.chestID == chestID);
}
