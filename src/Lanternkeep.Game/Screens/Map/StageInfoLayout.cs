/*
 * Builds the widgets of the stage info screen once, in the constructor, and hands them to
 * UIStageInfoScreen, which fills in the texts and deck cards and connects the buttons. The panels
 * for monsters and loot stay private; the Show methods fill them for the level at hand.
 */
using Lanternkeep.Game.Battle;

namespace Lanternkeep.Game.Screens;

internal sealed class StageInfoLayout
{
    private const float RowWidth = 850;

    private readonly Image _emblem;
    private readonly SceneObject _enemies;
    private readonly SceneObject _loot;

    public StageInfoLayout(SceneObject host)
    {
        var window = new Window(host, "", 1000, 1640);
        var body = window.Body.At(0, -70);
        body.Add<SpringIn>();
        (TxtLevel, BtnClose) = (window.Title, window.CloseButton);

        var banner = body.Picture("ui/panel_paper").At(Anchor.Top, 20, -180).Sized(840, 124).Host;
        _emblem = banner.Picture().At(Anchor.Left, 40, 0).Sized(160);
        TxtStage = banner.Label("", Lettering.OnPaper(52).OneLine()).Stretch(136, 14, 30, 20);

        // Each panel starts 70 below the end of the one above: -330 - 230 = -560, then -630. That
        // strip holds the lower panel's title, which Section puts above the panel's top edge.
        _enemies = Section(body, TextKeys.StageMonsters, -330, 230);
        _loot = Section(body, TextKeys.StageLoot, -630, 320);
        var deck = Section(body, TextKeys.StageDeck, -1020, 330);
        Deck = [.. Enumerable.Range(0, UserSkillDataContainer.DeckSize).Select(_ => deck.Child("Slot").Add<UIMySkillDeckItem>())];
        // Needs the slots in place, as it measures them.
        FitInRow(deck);

        BtnSkillSetting = body.Button("EditDeck", Texts.Get(TextKeys.EditDeck), ButtonColor.Blue);
        BtnSkillSetting.At(Anchor.Bottom, -260, 156).Sized(360, 160);
        BtnNext = body.Button("Start").At(Anchor.Bottom, 195, 156).Sized(490, 160);
        BtnNext.Face.Label(Texts.Get(TextKeys.Start), Lettering.Outlined(64).OneLine()).Stretch(30, 14, 170, 28);
        UILevelStartCost.Beside(BtnNext);
    }

    public Label TxtStage { get; }

    public Label TxtLevel { get; }

    public IReadOnlyList<UIMySkillDeckItem> Deck { get; }

    public Button BtnNext { get; }

    public Button BtnSkillSetting { get; }

    public Button BtnClose { get; }

    /// <summary>
    /// Stage 3 takes the picture emblem_3 from the map atlas.
    /// </summary>
    public void ShowLand(int stage) => _emblem.Sprite = App.Sprites.Atlas("map").Find($"emblem_{stage}");

    public void ShowMonsters(IReadOnlyList<(SpecMonsterGeneral Spec, bool IsBoss)> monsters) => _enemies.ShowMonsters(monsters);

    public void ShowLoot(IReadOnlyList<(int ObjectID, int Count)> loot) => _loot.ShowLoot(loot);

    private static SceneObject Section(SceneObject body, string titleKey, float top, float height)
    {
        var inset = body.Picture("ui/panel_inset").Pivoted(Anchor.Top).At(Anchor.Top, 0, top).Sized(884, height).Host;
        inset.Label(Texts.Get(titleKey), Lettering.Outlined(42, Palette.Gold).Left()).At(Anchor.Top, 0, 30).Sized(850, 56);
        return inset.Child("Items").Stretch();
    }

    /// <summary>Lines the children up and shrinks the row if it is too long.</summary>
    private static void FitInRow(SceneObject row)
    {
        const float Gap = 10;
        row.ArrangeInRow(Gap);
        // Each child counts with a gap, the last one too. Five children 180 wide make 5 * 190 =
        // 950, so the row is scaled to 850 / 950, about 0.89; a sum of 850 or less keeps its size.
        row.Scaled(MathF.Min(1, RowWidth / row.Children.Sum(child => child.Size.X + Gap)));
    }
}
