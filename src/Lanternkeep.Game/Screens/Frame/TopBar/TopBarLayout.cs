/*
 * Builds the top bar under one object, so that the caller can handle it as a whole. The currencies
 * get a sorting layer of their own to stay above the menu screens, while the plate, the population
 * and the options button remain on the canvas's layer. Widget and Pill make the shared look; the
 * UITopUser components added to the finished parts are handed the labels and gauges, which start
 * out empty.
 */
namespace Lanternkeep.Game.Screens;

public static class TopBarLayout
{
    /// <summary>The height of the row of currencies, which stays in sight over the menu screens.</summary>
    public const float Height = 112;

    /// <summary>
    /// Measured down from the top edge; shared by the plate, the population and the options button,
    /// which lie below the row of currencies.
    /// </summary>
    private const float SecondRowY = -186;

    /// <summary>
    /// One style serves all four currency widgets, so a change here shows in each of them.
    /// </summary>
    private static readonly ParticleStyle Sparkle = new("fx/spark")
    {
        Burst = 6,
        Life = (0.25f, 0.5f),
        Speed = (140, 340),
        Size = (24, 46),
        Spin = (-200, 200),
        Drag = 3,
        EndScale = 0.3f,
        StartColor = Palette.Paper,
        EndColor = Palette.Gold,
    };

    internal static SceneObject Build(SceneObject canvas)
    {
        var top = canvas.Child("TopBar").Stretch();
        BuildPlate(top);
        BuildPopulation(top);

        var options = top.Button("Options", ButtonColor.Plum).At(Anchor.TopRight, -74, SecondRowY).Sized(112, 116);
        options.Face.Picture("ui/icon_gear").At(0, 7).Sized(74);
        options.Host.Add<UIBtnLobbyOption>(options);

        BuildGoods(top.Child("Currencies").Stretch().OnLayer(SortingLayers.TopBar).Child("Goods").Stretch());
        return top;
    }

    private static void BuildGoods(SceneObject goods)
    {
        // The widgets start 275 apart. A wider gauge widens its pill too, so check it against this
        // step.
        var gem = Widget(goods, CurrencyType.Gem, 54, UITopUserCurrency.WideGauge, Palette.Pink);
        var coin = Widget(goods, CurrencyType.Coin, 329, UITopUserCurrency.WideGauge, Color.Hex(0xe08a1e));
        var meal = Widget(goods, CurrencyType.Food, 604, UITopUserCurrency.WideGauge, Color.Hex(0x4fae3a));
        var energy = Widget(goods, CurrencyType.Energy, 879, UITopUserEnergy.NarrowGauge, Color.Hex(0x2f8fe0));
        // Lies over the energy gauge and starts hidden; UITopUserEnergy receives it together with
        // the widget.
        var countdown = energy.Host.Label("", Lettering.Outlined(28).OneLine()).Stretch(28, 8, 26, 8).Hidden();
        gem.Host.Add<UITopUserGem>(gem);
        coin.Host.Add<UITopUserCoin>(coin);
        meal.Host.Add<UITopUserMeal>(meal);
        energy.Host.Add<UITopUserEnergy>(energy, countdown);

        var targets = new CurrencyTargets(gem, coin, meal, energy);
        // The effect and the goods info share the same targets. The effect's object is made after
        // the widgets, so its icons fly in front of them.
        goods.Add<UITopUserGoodsInfo>(targets, goods.Child("CurrencyEffect").Add<CurrencyEffectController>(targets));
    }

    private static CurrencyWidgetView Widget(SceneObject goods, CurrencyType currency, float x, float gaugeWidth, Color color)
    {
        // The vertical middle is at 58 and the pill is 68 high, so it spans 24 to 92 and fits
        // within Height.
        var pill = Pill(goods, $"{currency}", gaugeWidth, color, out var gauge).At(Anchor.TopLeft, x, -58);
        var number = pill.Label("", Lettering.Outlined(38).OneLine()).Stretch(32, 6, 30, 6).Host.Add<UINumberTextSmooth>();
        var icon = pill.Picture(Icons.Of(currency)).At(Anchor.Left, -8, 0).Sized(78);
        var buy = pill.IconButton($"Buy{currency}", "ui/button_plus").At(Anchor.Right, 0, 0).Sized(58);
        // The emitter sits at the same spot as the icon and stays hidden until PlayArrival
        // switches it on.
        return new CurrencyWidgetView(pill, icon, number, buy, gauge, pill.Particles(Sparkle).At(Anchor.Left, -8, 0).Hidden());
    }

    /// <summary>
    /// The gauge starts at width 0 and grows to the right from its left pivot. It begins 14 in and
    /// the pill is 24 wider than the full gauge, so 10 remain free on the right.
    /// </summary>
    private static SceneObject Pill(SceneObject parent, string name, float gaugeWidth, Color color, out SceneObject gauge)
    {
        var pill = parent.Panel("ui/pill").Named(name).Pivoted(Anchor.Left).Sized(gaugeWidth + 24, 68);
        gauge = pill.Picture("ui/gauge_fill").Tinted(color).Pivoted(Anchor.Left).At(Anchor.Left, 14, 0).Sized(0, 48).Host;
        return pill;
    }

    private static void BuildPopulation(SceneObject top)
    {
        // Uses Pill directly, as the population has no buy button, no smoothed number and no
        // arrival effect.
        var pill = Pill(top, "Population", UITopUserPopulation.GaugeMaxWidth, Color.Hex(0x8e62d9), out var gauge);
        pill.At(Anchor.TopRight, -310, SecondRowY);
        var text = pill.Label("", Lettering.Outlined(34).OneLine()).Stretch(42, 6, 14, 6);
        pill.Picture("ui/icon_population").At(Anchor.Left, 0, 0).Sized(84);
        pill.Add<UITopUserPopulation>(text, gauge);
    }

    private static void BuildPlate(SceneObject top)
    {
        var plate = top.BareButton("Hero").At(Anchor.TopLeft, 272, SecondRowY).Sized(520, 140);
        plate.PressedScale = 0.96f;
        // A long name ends in an ellipsis. The left insets of 80 and 76 add up to 156, which keeps
        // the text clear of the 140 wide portrait.
        var name = plate.Face.Picture("ui/pill").Stretch(80, 32, 0, 32).Host
            .Label("", Lettering.Outlined(40).Plain().OneLine() with { Ellipsis = true }).Named("Name").Stretch(76, 6, 22, 6);
        // Made after the name's pill, so that it covers the pill's left end; the ring and the
        // level badge are its children and move with it.
        var portrait = plate.Face.Picture("ui/hero_portrait").At(Anchor.Left, 70, 0).Sized(140).Host;
        portrait.Picture("ui/portrait_ring").Stretch();
        var level = portrait.Picture("ui/badge").At(50, -46).Sized(60).Host.Label("", Lettering.Outlined(32).OneLine()).Stretch(6);
        plate.Host.Add<UITopUserInfo>(name, level, plate);
    }
}
