/*
 * Picks the template for a kind, spawns from the pool and sets scale and position, after which
 * Create fills in the design row, while bubbles and dimension boxes get their data later through
 * Float and SetContent.
 */
using Lanternkeep.Game.Battle;

namespace Lanternkeep.Game.Lobby;

/// <summary>Takes merge objects from their pools. To put a new one on a tile, use <see cref="LobbyTileManager.Spawn"/>.</summary>
public sealed class MergeObjectFactory(MergeObjectTemplateDict templates, MergeObjectPool pool)
{
    public static MergeObjectFactory Instance => App.Get<MergeObjectFactory>();

    public MergeObject Create(SpecObjectGeneral spec, Vector2 initialPos)
    {
        // A row that counts as both chest and skill card becomes a chest, as that test comes
        // first.
        var kind = spec.IsChest ? MergeObjectTemplateType.Chest
            : spec.IsSkillCard ? MergeObjectTemplateType.SkillCard
            : MergeObjectTemplateType.General;
        var item = Spawn(kind, initialPos);
        item.SetSpec(spec);
        return item;
    }

    /// <summary>
    /// Gets no SetSpec, because that calls BreakBubble, which in a loot bubble opens and destroys
    /// it.
    /// </summary>
    public MergeObjectLootBubble CreateBubble() => (MergeObjectLootBubble)Spawn(MergeObjectTemplateType.Loot_Bubble, Vector2.Zero);

    public MergeObjectDimensionBox CreateDimensionBox(Vector2 initialPos) =>
        (MergeObjectDimensionBox)Spawn(MergeObjectTemplateType.DimensionBox, initialPos);

    private MergeObject Spawn(MergeObjectTemplateType kind, Vector2 position)
    {
        var item = pool.Spawn(templates.GetValueOrDefault(kind) ?? throw new InvalidOperationException($"you have no prefab {kind}"));
        item.Host.Scaled(GameDefine.MergeObjectScaleFactor).Position = position;
        return item;
    }
}
