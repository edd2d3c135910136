/*
 * Builds the window shared by PopUpHeroInfo and PopUpHeroLevelUp: the hero's card, one row per
 * HeroStat, the description and the OK button. The constructor lays everything out once and keeps
 * each stat with its value label. Show then fills the parts for one hero, and the function passed
 * in decides how a stat reads, as a plain value or with its gain.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>The hero's card beside the stats, with the description and an OK button below.</summary>
internal sealed class HeroPopUpLayout
{
    private const float RowPitch = 90;

    private readonly List<(HeroStat Stat, Label Value)> _rows = [];

    /// <param name="isCelebration">Adds a sunburst, confetti and the line that names the two levels.</param>
    public HeroPopUpLayout(SceneObject host, bool isCelebration)
    {
        var content = PopUp.ContentOf(host);
        // Makes room for the level line: the window grows by 100, and the card and rows move down
        // by as much.
        var headroom = isCelebration ? 100 : 0;
        // A value with its gain needs more width, which the stat's name gives up; its letters
        // shrink to match.
        var valueWidth = isCelebration ? 182 : 120;
        if (isCelebration)
            content.Rays(Palette.Gold.WithAlpha(0.8f), size: 1000).At(0, 520);

        Window = new Window(content, "", 980, 1090 + headroom);
        var body = Window.Body;
        LevelChange = body.Label("", Lettering.Outlined(64, Palette.Gold).OneLine()).Sized(800, 84).At(Anchor.Top, 0, -130);
        Card = body.Child("Card").Add<UIHeroCharacter>().At(Anchor.Top, -250, -380 - headroom);
        foreach (var (index, stat) in HeroStat.All.Index())
        {
            // Rows are 82 high and 90 apart: the third, index 2, lies at -156 - 180 = -336, or at
            // -436 in a celebration.
            var row = body.Picture("ui/panel_inset").Sized(480, 82).At(Anchor.Top, 195, -156 - headroom - index * RowPitch).Host;
            row.Picture(stat.Icon).Sized(58).At(Anchor.Left, 44, 0);
            row.Label(Texts.Get(stat.NameKey), Lettering.Muted(isCelebration ? 28 : 32).Left()).Stretch(84, 6, valueWidth + 24, 6);
            // The insets leave exactly valueWidth for the text: with 120, 480 - 340 - 20 = 120.
            _rows.Add((stat, row.Label("", Lettering.Outlined(40).Right().OneLine()).Stretch(460 - valueWidth, 6, 20, 6)));
        }

        var paper = body.Picture("ui/panel_paper").Sized(870, 200).At(Anchor.Bottom, 0, 310).Host;
        Description = paper.Label("", Lettering.OnPaper(40)).Stretch(36, 22, 36, 22);
        Ok = body.Button("Ok", Texts.Get(TextKeys.Ok)).At(Anchor.Bottom, 0, 120);
        if (isCelebration)
            body.Confetti().At(Anchor.Top, 0, 0).Play();
    }

    public Window Window { get; }
    public Label LevelChange { get; }
    public UIHeroCharacter Card { get; }
    public Label Description { get; }
    public Button Ok { get; }

    /// <summary>
    /// Sets neither the title nor LevelChange; those are left to the popup that owns the layout.
    /// </summary>
    public void Show(SpecHeroGeneral hero, Func<HeroStat, string> describe)
    {
        Card.SetData(hero);
        Description.Text = Texts.Get(hero.strIdDesc);
        foreach (var (stat, value) in _rows)
            value.Text = describe(stat);
    }
}
