namespace Lanternkeep.Game.Battle;

/// <summary>The monsters of the running phase.</summary>
public sealed class EnemyManager
{
    public void GameStart(SpecLevel specLevel) { }

    public void PhaseStart(int phase) { }

    public IReadOnlyList<Enemy> GetAllEnemies() => [];

    public List<Enemy> GetEnemiesByCol(int col) => [];

    public bool IsRemainEnemyInThisPhase() => true;

    public void ClearAllEnemies() { }

    public bool StartTurn() => false;
}
