/*
 * Builds a monster's bars, countdown dial and buff row, and shows the values it is handed. Show
 * sets the widths and maxima for a new monster and must run before the single values arrive. After
 * that Enemy passes on hit points, shield and mana as they change. Mana at its maximum starts a
 * pulse on the mana bar, which ends when the mana falls below it.
 */
using System.Globalization;

namespace Lanternkeep.Game.Battle;

/// <summary>A monster's countdown and its bars: the shield over the hit points over the mana, with its buffs on top.</summary>
public sealed class EnemyGauges
{
    private const float BuffSide = 44;
    private const float DialSize = 58;
    private const float DialX = -22;
    private static readonly Color Silver = Color.Hex(0xdfe8f5);

    private readonly UISliderSmooth _hp;
    private readonly UISliderSmooth _shield;
    private readonly UISliderSmooth _mana;
    private readonly Image _badge;
    private readonly Image _element;
    private readonly Label _turn;
    private readonly Animator _manaFull;

    public EnemyGauges(SceneObject host, ToolTipGeneral buffToolTip)
    {
        Host = host.At(8, 0);
        _shield = Bar(Silver, y: 2);
        _mana = Bar(Palette.Blue, y: -42);
        // The dial's centre is at -22 and its radius is 29, so it covers the first 7 units of the
        // bar; the life text is told to keep clear of them.
        _hp = Bar(Palette.Red, y: -20).ShowingLife(covered: DialX + DialSize / 2 - Kit.GaugeInset);
        _element = _hp.Host.Picture().Sized(42).At(Anchor.Right, 13, 0);
        var dial = _hp.Host.Picture("ui/circle").Tinted(Palette.Ink).Sized(DialSize).At(Anchor.Left, DialX, 0).Host;
        _badge = dial.Picture("ui/circle").Sized(48);
        _turn = dial.Label("", Lettering.Outlined(36));
        Buffs = host.Child("Buffs").At(0, 34).Add<BuffIconRow>(buffToolTip);
        _manaFull = host.Add<Animator>().With(new AnimationClip("ManaFull", 0.6f, t => Shine(float.SinPi(t)), loops: true));
    }

    public SceneObject Host { get; }
    public BuffIconRow Buffs { get; }

    public void Show(SpecMonsterGeneral row, MonsterViewModel stats)
    {
        // Size 1 gives a width of 108, size 3 gives 212.
        var width = 56 + 52 * row.monsterSize;
        Fill(_hp.Sized(width, 30), row.hp, row.hp);
        Fill(_shield.Sized(width - 12, 20), row.shield, row.shield);
        Fill(_mana.Sized(width - 12, 20), 0, stats.MaxMP);
        // Half an icon wider than the bar at each end.
        Buffs.Sized(width + BuffSide, BuffSide);
        _element.Sprite = App.Sprites[Icons.Of(row.Attribute)];
        // PlayBurn in EnemyLayout fades the gauges out, so a reused monster needs them back.
        Host.Alpha = 1;
    }

    public void ShowHp(float hp) => _hp.Value = hp;

    public void ShowShield(float shield) => _shield.Value = shield;

    public void ShowMana(float mana)
    {
        _mana.Value = mana;
        // The test for more than 0 keeps a monster without a skill, at 0 of 0, from counting as
        // full.
        if (mana > 0 && mana >= _mana.MaxValue)
        {
            _manaFull.Play();
            return;
        }

        _manaFull.Stop();
        // The pulse may stop halfway, which would leave the bar partly lit.
        Shine(0);
    }

    public void ShowTurn(int turn)
    {
        _turn.Text = turn.ToString(CultureInfo.InvariantCulture);
        _badge.Color = turn == 1 ? Palette.Red : Palette.Plum;
        _turn.Host.Punch(0.5f, 0.3f);
    }

    /// <summary>
    /// Hides a bar with a maximum of 0, such as the mana of a monster without a skill. It writes to
    /// the inner slider directly, not through the smoothing bar's own Value.
    /// </summary>
    private static void Fill(UISliderSmooth bar, float value, float max)
    {
        bar.Host.SetActive(max > 0);
        (bar.MaxValue, bar.Slider.Value) = (max, value);
    }

    private UISliderSmooth Bar(Color color, float y) => Host.Gauge(color).At(0, y).Host.Add<UISliderSmooth>();

    private void Shine(float amount) => _mana.Slider.Fill.Flash = 0.9f * amount;
}
