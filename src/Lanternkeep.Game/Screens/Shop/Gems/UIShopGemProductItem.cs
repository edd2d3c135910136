namespace Lanternkeep.Game.Screens;

/// <summary>A gem pack, which can be bought again and again.</summary>
public sealed class UIShopGemProductItem(SceneObject host, SpecGemStoneShop row, int slotIndex, UserCommonDataContainer player)
    : UIShopMoneyProductItem(host, row, player, slotIndex, "Base Package")
{
    protected override void OnCreated()
    {
        if (Row.hasBonus)
            Layout.MakeRoomForBonus();
    }
}
