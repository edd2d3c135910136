namespace Lanternkeep.Game.Battle;

/// <summary>Hands out what a dead monster carried.</summary>
public sealed class LootDropper(GameEffectManager effects, SpecObjectGeneralDataContainer objects, GameLobbySceneConnector connector)
{
    /// <summary>The loot is won at once; the icons that fly to the counter only show it.</summary>
    public void Drop(SpecMonsterGeneral monster, Vector2 position)
    {
        foreach (var (objectID, count) in monster.RewardItems)
        {
            if (objectID == 0 || count <= 0 || objects.GetDataByObjectID(objectID) is not { } spec)
                continue;
            connector.AddLoot(objectID, count);
            for (var i = 0; i < count; i++)
            {
                var item = effects.GetEffect<LootItem>(EffectNames.LootItem);
                item.Host.Position = position;
                item.SetData(spec);
                item.Play();
            }
        }
    }
}
