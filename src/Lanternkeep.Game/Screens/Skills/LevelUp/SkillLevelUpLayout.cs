/*
 * Builds the level-up screen: the chosen skill with its numbers and experience bar, the list of
 * cards to feed it, the prices and the button, plus the view that plays the effect. It only
 * creates and places these parts and exposes them for the screen to fill.
 */
namespace Lanternkeep.Game.Screens;

internal sealed class SkillLevelUpLayout
{
    /// <summary>
    /// The same list that the projection charges by, so each currency charged has a price on the
    /// screen.
    /// </summary>
    public static IReadOnlyList<CurrencyType> Currencies => LevelUpProjection.Currencies;

    public SkillLevelUpLayout(SceneObject host)
    {
        var window = SkillPages.Window(host, TextKeys.LevelUp, out var close);
        (MainView, BtnClose) = (window.Body, close);

        MainView.Picture("ui/glow").Tinted(Palette.Gold.WithAlpha(0.5f)).At(Anchor.Top, -320, -225).Sized(340);
        SelectedSkill = MainView.Child("Chosen").At(Anchor.Top, -320, -266).Scaled(1.15f).Add<UISkillLevelUpItem>();
        Stats = new SkillStats(MainView, width: 620, rowHeight: 68);
        Stats.Host.At(Anchor.Top, 132, -258);
        TxtSkillDesc = SkillPages.Band(MainView, "ui/panel_paper", top: 428, height: 190)
            .Label("", Lettering.OnPaper(36)).Stretch(36, 20, 36, 26);

        var bar = MainView.Gauge(Palette.Green).At(Anchor.Top, -60, -670).Sized(680, 60).Host;
        var txtExp = bar.Label("", Lettering.Outlined(38).OneLine()).Stretch(50, 4, 20, 4);
        // The bar's slider and label are made first because the gauge takes both: it moves the one
        // and writes the experience on the other.
        Gage = bar.Add<LevelUpGage>(bar.Add<UISliderSmooth>(), txtExp);
        bar.Picture("ui/icon_exp").At(Anchor.Left, 0, 0).Sized(88);
        TxtExpDiff = bar.Label("", Lettering.Outlined(38, Palette.Green).OneLine()).At(Anchor.Right, 86, 0).Sized(156, 56);

        Cards = SkillPages.CardList<UISkillLevelUpItem>(MainView, TextKeys.ChooseFodder, top: 778, height: 566, TextKeys.NoFodder);

        // Indexes 0, 1 and 2 give x of -298, 0 and 298. Each pill is 286 wide, which leaves gaps
        // of 12. Subtracting 1 centres exactly three, so another currency would need a new offset.
        Costs = [.. Currencies.Select((currency, index) => Cost(currency, x: (index - 1) * 298))];
        BtnLevelUp = MainView.Button("LevelUp", Texts.Get(TextKeys.SkillLevelUpButton)).At(Anchor.Bottom, 0, 122).Sized(540, 140);
        // A child of the host and not of MainView, so it can show while MainView is hidden. It
        // starts inactive, and its own Show turns it on.
        EffectView = host.Child("Effect", active: false).Stretch().Add<SkillLevelUpEffectScreen>();
    }

    public SceneObject MainView { get; }

    public UIBtnScreenClose BtnClose { get; }

    public UISkillLevelUpItem SelectedSkill { get; }

    public SkillStats Stats { get; }

    public Label TxtSkillDesc { get; }

    public LevelUpGage Gage { get; }

    public Label TxtExpDiff { get; }

    public SkillCardList<UISkillLevelUpItem> Cards { get; }

    /// <summary>One price for each of <see cref="Currencies"/>.</summary>
    public IReadOnlyList<UIIconText> Costs { get; }

    public Button BtnLevelUp { get; }

    public SkillLevelUpEffectScreen EffectView { get; }

    /// <summary>
    /// Sets only the icon, which stays the same; the amount is left to whoever fills Costs,
    /// matching Currencies by index.
    /// </summary>
    private UIIconText Cost(CurrencyType currency, float x)
    {
        var pill = MainView.Picture("ui/pill").At(Anchor.Bottom, x, 244).Sized(286, 72).Host;
        var cost = pill.Child("Cost").Sized(250, 54).Add<UIIconTextHorizontal>();
        cost.SetSprite(App.Sprites[Icons.Of(currency)]);
        return cost;
    }
}
