using Lanternkeep.Game.Screens;

namespace Lanternkeep.Game.Battle;

/// <summary>What the banners and windows at the end of a level are put together from.</summary>
internal static class ResultParts
{
    private const float ShelfWidth = 800;
    private const int LootColumns = 5;
    private const float LootPitch = 152;

    /// <summary>A banner's one big word on its ribbon.</summary>
    public static Image Headline(this SceneObject banner, string textKey, Color color)
    {
        var ribbon = banner.Picture("ui/ribbon").Sized(960, 220);
        ribbon.Host.Label(Texts.Get(textKey), Lettering.Outlined(112, color).OneLine()).Stretch(170, 20, 170, 56);
        return ribbon;
    }

    /// <summary>A captioned, sunken box whose top edge is <paramref name="top"/> below the window's.</summary>
    public static SceneObject Shelf(this Window window, string captionKey, float top, float height)
    {
        window.Body.Label(Texts.Get(captionKey), Lettering.Muted(38).OneLine()).Sized(ShelfWidth, 52).At(Anchor.Top, 0, 32 - top);
        return window.Body.Picture("ui/panel_inset").Sized(ShelfWidth, height).At(Anchor.Top, 0, -top - height / 2).Host;
    }

    /// <summary>Fills a shelf with item cells that pop up one after another, in even rows, and scrolling if they are many.</summary>
    public static void ShowLoot(this SceneObject shelf, IReadOnlyList<(int ObjectID, int Amount)> loot)
    {
        var list = shelf.ScrollList("Loot").Stretch(10);
        var rowCount = (loot.Count + LootColumns - 1) / LootColumns;
        var rows = loot.Chunk(rowCount == 0 ? 1 : (loot.Count + rowCount - 1) / rowCount).ToList();
        list.ContentHeight = MathF.Max(rows.Count * LootPitch, list.Host.Rect.Height);
        foreach (var (row, items) in rows.Index())
        {
            foreach (var (column, item) in items.Index())
            {
                var place = new Vector2(column - (items.Length - 1) / 2f, (rows.Count - 1) / 2f - row) * LootPitch;
                var slot = list.Content.Child("Slot").At(place.X, place.Y).Scaled(0);
                slot.Add<UIItemFrame>().SetData(item.ObjectID, item.Amount);
                slot.ScaleTo(1, 0.25f).Eased(Ease.OutBack).Delayed(0.1f + 0.04f * (row * LootColumns + column));
            }
        }
    }

    /// <summary>Fills a shelf with one row of monster cells, shrunk if they are many.</summary>
    public static void ShowMonsters(this SceneObject shelf, IReadOnlyList<(SpecMonsterGeneral Spec, bool IsBoss)> monsters)
    {
        var row = shelf.Child("Monsters").Scaled(MathF.Min(0.9f, (ShelfWidth - 30) / (monsters.Count * UIEnemyFrameLayout.Side)));
        foreach (var (spec, isBoss) in monsters)
            row.Child("Monster").Add<UIEnemyFrame>().SetData(spec, isBoss);
        row.ArrangeInRow(gap: 0);
    }

    /// <summary>The new player's gauge, hanging under a window.</summary>
    public static UILevelClearRewardGage RewardGage(this Window window) =>
        window.Body.Child("RewardGage").Add<UILevelClearRewardGage>().At(Anchor.Bottom, 0, -135);

    /// <summary>A button's second line: a bolt and what starting a level costs.</summary>
    public static Label EnergyCost(this Button button)
    {
        button.Caption().Stretch(26, 8, 26, 82);
        button.Face.Picture("ui/icon_energy").Sized(56).At(Anchor.Bottom, -38, 56);
        return button.Face.Label($"-{GameLobbySceneConnector.EnergyCost}", Lettering.Outlined(46)).Sized(80, 58).At(Anchor.Bottom, 30, 56);
    }
}
