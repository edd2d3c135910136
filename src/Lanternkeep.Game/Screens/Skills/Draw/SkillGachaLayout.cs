/*
 * Builds the shop for skill draws: a decorated altar, three offers below it and two result stages
 * that start inactive. Names, descriptions and gem prices come from the store's product rows,
 * looked up by Product while the constructor runs. Offer makes the panel and Paid adds a button to
 * it, so an offer has to exist before its buttons.
 */
using static Lanternkeep.Game.Design.SkillGachaStoreProductID;

namespace Lanternkeep.Game.Screens;

internal sealed class SkillGachaLayout
{
    private const float OfferHeight = 330;

    /// <summary>
    /// The endless duration keeps the motes rising for as long as the altar is active; the other
    /// particle styles of the cards end after one burst.
    /// </summary>
    private static readonly ParticleStyle Motes = new("fx/spark")
    {
        Rate = 7,
        Duration = float.PositiveInfinity,
        Speed = (30, 80),
        Angle = (70, 110),
        Life = (1.2f, 2),
        Size = (16, 40),
        Spread = new Vector2(300, 60),
        FadeIn = 0.3f,
        StartColor = Palette.Gold,
    };

    private readonly SpecSkillGachaStoreContainer _store;

    public SkillGachaLayout(SceneObject host, SpecSkillGachaStoreContainer store)
    {
        // Must be set before the first offer, because Offer and Paid read their product rows
        // through it. Window is needed just as early, as Offer builds into its body.
        _store = store;
        Window = SkillPages.Window(host, TextKeys.SummonSkills, out _);
        BuildAltar(SkillPages.Band(Window.Body, "skills/altar", top: 100, height: 430));

        var free = Offer(0, free_skill_summon_1_time, Palette.Green, stars: 1);
        BtnFree = free.Button("FreeDraw").At(Anchor.Bottom, 115, 96).Sized(590, 136);
        BtnFree.Face.Label(Texts.Get(TextKeys.Free), Lettering.Outlined(54).OneLine()).Stretch(130, 12, 130, 26);
        IconAD = BtnFree.Face.Picture("ui/icon_ad").At(Anchor.Left, 80, 7).Sized(84).Host;
        // Lies on nearly the same spot as the free button, at 103 against 96 from the bottom, so
        // showing both would print the time across the button.
        TxtFreeRemainTime = free.Label("", Lettering.Outlined(54, Palette.Gold).OneLine()).At(Anchor.Bottom, 115, 103).Sized(330, 80);
        TxtFree = BtnFree.Caption();

        var normal = Offer(1, normal_skill_summon_1_time, Palette.Blue, stars: 2);
        var advanced = Offer(2, advenced_skill_summon_1_time, Palette.Gold, stars: 3);
        BtnNormalOne = Paid(normal, "NormalOne", normal_skill_summon_1_time, count: 1, ButtonColor.Blue);
        BtnNormalTen = Paid(normal, "NormalTen", normal_skill_summon_10_time, count: 10, ButtonColor.Blue);
        BtnAdvancedOne = Paid(advanced, "AdvancedOne", advenced_skill_summon_1_time, count: 1, ButtonColor.Gold);
        BtnAdvancedTen = Paid(advanced, "AdvancedTen", advenced_skill_summon_10_time, count: 10, ButtonColor.Gold);

        // Both stages are stretched over the host and not placed in the window, so they can cover
        // the whole shop when they are activated.
        OneCard = host.Child("OneCard", active: false).Stretch().Add<UISkillGachaOneCardResultContainer>();
        TenCards = host.Child("TenCards", active: false).Stretch().Add<UISkillGachaTenCardResultContainer>();
    }

    public Window Window { get; }

    public Button BtnFree { get; }

    public Label TxtFree { get; }

    public Label TxtFreeRemainTime { get; }

    public SceneObject IconAD { get; }

    public Button BtnNormalOne { get; }

    public Button BtnNormalTen { get; }

    public Button BtnAdvancedOne { get; }

    public Button BtnAdvancedTen { get; }

    public UISkillGachaOneCardResultContainer OneCard { get; }

    public UISkillGachaTenCardResultContainer TenCards { get; }

    /// <summary>
    /// A product without a row stops the construction with an error that names it, instead of
    /// leaving an offer without text or price.
    /// </summary>
    public SpecSkillGachaStore Product(SkillGachaStoreProductID id) =>
        _store.GetSpecData(id) ?? throw new KeyNotFoundException($"There is no draw {id}.");

    private static void BuildAltar(SceneObject altar)
    {
        // The middle card is made last so that it lies over the two side cards.
        foreach (var side in new[] { -1, 1, 0 })
        {
            // The side cards stand 140 to the left and right, tilted by 16 and -16; the middle one
            // is upright, larger and 26 higher.
            var card = altar.Picture("skills/card_back").At(side * 140, side == 0 ? 56 : 30).Sized(side == 0 ? 240 : 200).Rotated(side * -16).Host;
            // The three cards take 1.3, 1.7 and 1.5 s for a move of 16 up, so they drift out of
            // step.
            card.AnchoredMoveTo(card.AnchoredPosition + new Vector2(0, 16), 1.5f + side * 0.2f).Eased(Ease.InOutSine).Looped(yoyo: true);
        }

        var motes = altar.Particles(Motes).At(0, -40);
        motes.PlaysOnEnable = true;
    }

    private SceneObject Offer(int index, SkillGachaStoreProductID id, Color glow, int stars)
    {
        // Each offer starts 346 below the one before, which is its height and a gap of 16: at 548,
        // 894 and 1240.
        var offer = SkillPages.Band(Window.Body, "ui/panel_inset", top: 548 + index * (OfferHeight + 16), OfferHeight);
        var picture = offer.Child("Cards").At(Anchor.Left, 136, 0);
        picture.Picture("ui/glow").Tinted(glow).Sized(300);
        for (var i = 0; i < stars; i++)
        {
            // Fans the cards evenly around the middle. Three stars give -1, 0 and 1, so the outer
            // cards lie 30 to the side, 8 lower and tilted by 13 degrees; two stars give -0.5 and
            // 0.5, and a single card stays straight.
            var spread = i - (stars - 1) / 2f;
            picture.Picture("skills/card_back").At(spread * 30, -MathF.Abs(spread) * 8).Sized(190).Rotated(spread * -13);
        }

        offer.Label(Texts.Get(Product(id).strIdName), Lettering.Outlined(54, glow).OneLine()).At(Anchor.Top, 115, -52).Sized(590, 68);
        offer.Label(Texts.Get(Product(id).strIdDesc), Lettering.Muted(34).OneLine()).At(Anchor.Top, 115, -114).Sized(590, 48);
        return offer;
    }

    private Button Paid(SceneObject offer, string name, SkillGachaStoreProductID id, int count, ButtonColor color)
    {
        // A single draw goes to the left and any other count to the right. The centres are 302
        // apart and each button is 288 wide, which leaves a gap of 14.
        var button = offer.Button(name, color).At(Anchor.Bottom, count == 1 ? -36 : 266, 96).Sized(288, 144);
        button.Face.Label(Texts.Format(TextKeys.Amount, count.ToMoneyString()), Lettering.Outlined(42).OneLine()).Stretch(20, 10, 20, 82);
        // The price is read when the button is built, so a later change in the store's row would
        // not show here.
        button.Face.Child("Price").At(0, -18).Sized(240, 56).Add<UIIconTextHorizontal>()
            .Set(App.Sprites[Icons.Of(CurrencyType.Gem)], Product(id).needJemstoneCount.ToMoneyString());
        return button;
    }
}
