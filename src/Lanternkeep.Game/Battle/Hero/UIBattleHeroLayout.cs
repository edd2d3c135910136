/*
 * Builds the hero's panel and keeps the parts that change during battle. Nearly everything hangs
 * under one body object, so that a hit can shake the panel as a whole while the host stays in
 * place. ShowHp and PlayHit are the two updates that need more than setting a text or a value.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>The portrait on the left; beside it the name, the buffs and the shield over a long bar of hit points.</summary>
public sealed class UIBattleHeroLayout
{
    private const float UpperLine = 25;
    /// <summary>
    /// The share of full hit points below which the bar turns red.
    /// </summary>
    private const float LowHealth = 0.3f;
    private const float HeartSize = 58;
    private const float HeartX = 4;

    private readonly SceneObject _body;
    private readonly ColorBright2DShaderUI _flash;

    public UIBattleHeroLayout(SceneObject host)
    {
        _body = host.Child("Body").Stretch();
        _body.Picture("ui/panel_inset").Stretch(90, 2, 16, 2);
        Name = _body.Label("", Lettering.Outlined(36).Left().OneLine()).Sized(140, 46).At(-288, UpperLine);
        Shield = _body.Gauge(Palette.Blue).Sized(270, 38).At(370, UpperLine).Host.Add<UISliderSmooth>();
        ShieldText = Shield.Host.Label("", Lettering.Outlined(26).OneLine()).Stretch(24, 0, 8, 0);
        Shield.Host.Picture("ui/icon_shield").Sized(50).At(Anchor.Left, 4, 0);
        Hp = _body.Gauge(Palette.Green).Sized(846, 48).At(82, -26).Host.Add<UISliderSmooth>();
        HpText = Hp.Host.Label("", Lettering.Outlined(34).OneLine()).Stretch();
        Hp.Host.Picture("ui/icon_heart").Sized(HeartSize).At(Anchor.Left, HeartX, 0);
        // The heart hides the left end of the bar. Its centre lies at 4 + 58 / 2 = 33, and the
        // gauge's inset is taken off because the fill starts further in.
        Hp.ShowingLife(covered: HeartX + HeartSize / 2 - Kit.GaugeInset);

        // Made before the buff row, which needs it. It hangs on the host and not on the body, so
        // it does not shake with the panel.
        var toolTip = host.Child("BuffToolTip").At(0, 170).OnLayer(SortingLayers.Hud).Child("Note").Add<ToolTipGeneral>();
        Buffs = _body.Child("Buffs").Sized(410, 50).At(-6, UpperLine + 4).Add<BuffIconRow>(toolTip);

        Info = _body.BareButton("HeroInfo").Sized(150).At(-454, 2);
        Info.Face.Picture("ui/circle").Tinted(Palette.Plum).Sized(136);
        Portrait = Info.Face.Picture("ui/hero_portrait").Sized(132);
        Info.Face.Picture("ui/portrait_ring").Sized(150);
        Level = Info.Face.Picture("ui/badge").Sized(56).At(50, -42).Host.Label("", Lettering.Outlined(30).OneLine()).Stretch(6);
        // Built last, since it needs the finished portrait.
        _flash = host.Attach(new ColorBright2DShaderUI(host, Portrait));
    }

    public Button Info { get; }
    public Image Portrait { get; }
    public Label Name { get; }
    public Label Level { get; }
    public UISliderSmooth Hp { get; }
    public Label HpText { get; }
    public UISliderSmooth Shield { get; }
    public Label ShieldText { get; }
    public BuffIconRow Buffs { get; }

    public void ShowHp(float hp)
    {
        Hp.Value = hp;
        // With a maximum of 1000, 299 shows red and 301 green. The colour is set on each call, so
        // healing turns the bar green again.
        Hp.Slider.Fill.Color = hp < Hp.MaxValue * LowHealth ? Palette.Red : Palette.Green;
    }

    public void PlayHit()
    {
        _flash.Play();
        _body.Shake(strength: 10, seconds: 0.3f);
    }
}
