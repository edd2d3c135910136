/*
 * Joins the figure and the gauges in a body that can move apart from the host. The host takes its
 * new place at once, while entrances and leaps animate the body alone, so game code can rely on
 * the host's position. Show fills both parts for a new monster.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>A monster's figure, with its gauges under its feet. The object's own position is that of the feet.</summary>
public sealed class EnemyLayout
{
    private const float LeapSeconds = 0.35f;

    private readonly SceneObject _host;
    private readonly SceneObject _body;

    public EnemyLayout(SceneObject host, ToolTipGeneral buffToolTip)
    {
        _host = host;
        _body = host.Child("Body");
        Figure = new EnemyFigure(_body.Child("Figure"));
        Gauges = new EnemyGauges(_body.Child("Gauges"), buffToolTip);
        // Under the host and not the body, so hit position and damage texts stay put while the
        // picture leaps.
        HitPoint = host.Child("HitPoint");
        Texts = HitPoint.Child("Texts").At(0, 30).Scaled(0.8f).Add<UIDamageTextDisplay>();
    }

    public EnemyFigure Figure { get; }
    public EnemyGauges Gauges { get; }
    public SceneObject HitPoint { get; }
    public UIDamageTextDisplay Texts { get; }

    public void Show(SpecMonsterGeneral row, MonsterViewModel stats)
    {
        Figure.Show(EnemySpriteAtlasInstaller.Instance.GetEnemySprite(row), GameSettingValues.Instance.GetSkillColor(row.Attribute));
        Gauges.Show(row, stats);
        // After Figure.Show, because Heart is measured from the new sprite's size.
        HitPoint.At(0, Figure.Heart);
    }

    /// <summary>Nearer rows cover farther ones, but no figure covers anyone's gauges.</summary>
    public void SetDepth(int row) => (_host.SortingOrder, Gauges.Host.SortingOrder) = (3 - row, 7 - row);

    public void PlayEntrance(int order)
    {
        // Monsters come in one after another: the fourth, with order 3, waits 0.21 seconds.
        var delay = order * 0.07f;
        _body.At(0, 70).Alpha = 0;
        _body.FadeTo(1, 0.2f).Delayed(delay);
        _body.AnchoredMoveTo(Vector2.Zero, 0.45f).Eased(Ease.OutBounce).Delayed(delay);
    }

    public void LeapFrom(Vector2 position)
    {
        // The host has already moved, so the body is first put back where it was.
        _body.Position = position;
        _body.JumpTo(_host.Position, height: 90, LeapSeconds);
    }

    public void PlayBurn()
    {
        Figure.PlayBurn();
        Gauges.Host.FadeTo(0, 0.25f);
    }
}
