namespace Lanternkeep.Game.Battle;

/// <summary>Makes monsters, all from one pooled template.</summary>
public sealed class EnemyFactory
{
    /// <summary>Enough for a crowded phase, so that later phases make no new objects.</summary>
    private const int Stock = 8;

    private readonly TemplatePool<Enemy> _pool;
    private readonly ObjectTemplate _template;

    public EnemyFactory(GameSceneLayout layout)
    {
        // One note for all monsters, in the sky: beside a monster at the edge it would leave the screen.
        var buffToolTip = layout.Top.Child("BuffToolTip").At(Anchor.Top, 0, -240).Child("Note").Add<ToolTipGeneral>();
        _pool = new(layout.Monsters);
        _template = host => host.Add<Enemy>(new EnemyLayout(host, buffToolTip));
    }

    public static EnemyFactory Instance => App.Get<EnemyFactory>();

    public Enemy Create(SpecMonsterGeneral specMonsterGeneral)
    {
        var enemy = _pool.Spawn(_template, Stock);
        enemy.SetSpecData(specMonsterGeneral);
        return enemy;
    }
}
