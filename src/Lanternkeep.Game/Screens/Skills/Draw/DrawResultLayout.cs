/*
 * Lays out the drawn cards in centred rows under a title, with two buttons below them. The row
 * counts decide how many cards there are, so one layout serves single and multiple draws.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>The stage on which one or ten drawn cards turn over.</summary>
internal sealed class DrawResultLayout
{
    private static readonly Vector2 Cell = new(256, 372);

    /// <param name="rows">How many cards lie in each row, from the top.</param>
    public DrawResultLayout(SceneObject host, string titleKey, float cardScale, params int[] rows)
    {
        SkillPages.Stage(host, y: 40);
        Title = host.Label(Texts.Get(titleKey), Lettering.Outlined(68, Palette.Gold)).At(0, 700).Sized(960, 100);
        var table = host.Child("Cards").At(0, 40);
        table.Add<SpringIn>();
        // Cards are listed row by row from the left. With rows of 5 and 5, the first card lies at
        // (0 - 2) * 256 = -512 across and (0.5 - 0) * 372 = 186 up, and the second row at -186.
        Cards = [.. rows.SelectMany((count, row) => Enumerable.Range(0, count).Select(column => table.Child("DrawnCard")
            .At((column - (count - 1) / 2f) * Cell.X, ((rows.Length - 1) / 2f - row) * Cell.Y)
            .Scaled(cardScale)
            .Add<UISkillGachaItem>()))];
        BtnAllOpen = Action(host, "OpenAll", TextKeys.OpenAllCards, ButtonColor.Gold);
        BtnGet = Action(host, "Get", TextKeys.Get, ButtonColor.Green);
    }

    public Label Title { get; }

    public IReadOnlyList<UISkillGachaItem> Cards { get; }

    public Button BtnAllOpen { get; }

    public Button BtnGet { get; }

    /// <summary>
    /// Both buttons get the same position and start hidden, so they are meant to be shown one after
    /// the other.
    /// </summary>
    private static Button Action(SceneObject host, string name, string key, ButtonColor color)
    {
        var button = host.Button(name, Texts.Get(key), color).At(0, -690).Sized(500, 160).Hidden();
        button.Host.Add<SpringIn>();
        button.Host.Add<ClickGuard>();
        return button;
    }
}
