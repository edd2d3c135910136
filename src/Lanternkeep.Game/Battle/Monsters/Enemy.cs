namespace Lanternkeep.Game.Battle;

/// <summary>One monster on the battlefield.</summary>
public sealed class Enemy(SceneObject host) : PoolObject(host), IAttacker
{
    public bool IsAlive => true;
    public bool IsIDLE => true;
    public Vector2 HitPos => Host.Position;

    public void OnDamageByBlock(NormalAttackData normalAttackData) { }

    public void TurnComplete() { }
}
