using R3;

namespace Lanternkeep.Game.MapTool;

/// <summary>The placement panel: a grid for each phase, of which one is shown.</summary>
public sealed class MonsterCoordiPlaceContainerMain(SceneObject host) : Component(host)
{
    private readonly MonsterCoordiPlaceContainer[] _containers =
    [
        .. Enumerable.Range(1, LevelDraft.MaxPhases).Select(phase => host.Child($"Grid {phase}").Add<MonsterCoordiPlaceContainer>()),
    ];

    /// <summary>The level's enemy text. An empty phase writes nothing, so the later ones move up.</summary>
    public string Save() => string.Concat(_containers.Select(grid => grid.Save()));

    public void Load(IEnumerable<IReadOnlyList<EnemyInLevelData>> phases)
    {
        foreach (var (grid, phase) in _containers.Zip(phases))
            grid.Load(phase);
    }

    public void Reset() => Array.ForEach(_containers, grid => grid.Clear());

    protected override void OnCreated()
    {
        App.Messages.Receive<MapToolChangePhaseMessage>().Subscribe(message => OnChangePhase(message.Phase)).AddTo(this);
        OnChangePhase(1);
    }

    private void OnChangePhase(int phase)
    {
        foreach (var (index, grid) in _containers.Index())
            grid.Host.SetActive(index + 1 == phase);
    }
}
