using Lanternkeep.Game.Battle;

namespace Lanternkeep.Game.Screens;

/// <summary>The lists of a level's monsters and loot, before the battle and after it.</summary>
internal static class LevelShelves
{
    private const float LootPitch = 148;

    /// <summary>Fills a shelf with item cells that pop up one after another, in even rows, and scrolling if they are many.</summary>
    public static void ShowLoot(this SceneObject shelf, IReadOnlyList<(int ObjectID, int Amount)> loot)
    {
        shelf.DestroyChildren();
        var list = shelf.ScrollList("Loot").Stretch(10);
        var columns = (int)(list.Host.Rect.Width / LootPitch);
        var rowCount = (loot.Count + columns - 1) / columns;
        var rows = loot.Chunk(rowCount == 0 ? 1 : (loot.Count + rowCount - 1) / rowCount).ToList();
        list.ContentHeight = MathF.Max(rows.Count * LootPitch, list.Host.Rect.Height);
        foreach (var (row, items) in rows.Index())
        {
            foreach (var (column, item) in items.Index())
            {
                var place = new Vector2(column - (items.Length - 1) / 2f, (rows.Count - 1) / 2f - row) * LootPitch;
                var slot = list.Content.Child("Slot").At(place.X, place.Y).Scaled(0);
                slot.Add<UIItemFrame>().SetData(item.ObjectID, item.Amount);
                slot.ScaleTo(1, 0.25f).Eased(Ease.OutBack).Delayed(0.1f + 0.04f * (row * columns + column));
            }
        }
    }

    /// <summary>Fills a shelf with one row of monster cells, shrunk if they are many.</summary>
    public static void ShowMonsters(this SceneObject shelf, IReadOnlyList<(SpecMonsterGeneral Spec, bool IsBoss)> monsters)
    {
        shelf.DestroyChildren();
        var row = shelf.Child("Monsters").Scaled(MathF.Min(0.9f, (shelf.Rect.Width - 30) / (monsters.Count * UIEnemyFrameLayout.Side)));
        foreach (var (spec, isBoss) in monsters)
            row.Child("Monster").Add<UIEnemyFrame>().SetData(spec, isBoss);
        row.ArrangeInRow(gap: 0);
    }
}
