namespace Lanternkeep.Game.Battle;

/// <summary>The turn cycle: the player's move and the monsters' answer, or the short turn of a skill.</summary>
public sealed class TurnManager(Scene scene, BoardManager board, EnemyManager enemies, HeroCharacter hero)
{
    private const float PollSeconds = 0.1f;

    private bool _isTurnStart;
    private bool _isTurnLock;

    public bool IsTurnComplete => !_isTurnStart;

    /// <summary>Whether a chain, a bomb or a skill is accepted now.</summary>
    public bool CanTurnStart => !_isTurnStart && !_isTurnLock;

    private static GameManager Game => GameManager.Instance;

    /// <summary>While locked, as between two phases and after the result, no turn starts.</summary>
    public void TurnLock(bool isLocked) => _isTurnLock = isLocked;

    public void StartUserTurn()
    {
        if (_isTurnStart)
            return;
        _isTurnStart = true;
        WhenPolled(() => Game.BulletComplete && board.IsSettled, StartEnemyTurn);
    }

    /// <summary>A skill's turn: the monsters do not answer it and nothing counts down.</summary>
    public void StartHeroTurn()
    {
        _isTurnStart = true;
        board.AllBlockActiveOnOff(false);
        WhenPolled(() => !Game.IsInHeroSkillEffectPlay && Game.IsInHeroSkillHitComplete, AllTurnCompleted);
    }

    /// <summary>Ends the turn with the countdowns of the monsters and then the hero.</summary>
    public void BlockAttackTurnComplete()
    {
        // A copy, because damage over time can take a monster off the list.
        foreach (var enemy in enemies.GetAllEnemies().ToArray())
            enemy.TurnComplete();
        hero.TurnComplete();
        AllTurnCompleted();
    }

    private void StartEnemyTurn()
    {
        WhenPolled(() => enemies.GetAllEnemies().All(enemy => enemy.IsIDLE), BlockAttackTurnComplete);
        if (enemies.StartTurn())
            board.AllBlockActiveOnOff(false);
    }

    private void AllTurnCompleted()
    {
        _isTurnStart = false;
        board.AllBlockActiveOnOff(true);
        Game.TurnComplete();
    }

    private void WhenPolled(Func<bool> isReady, Action next) => scene.After(PollSeconds, () =>
    {
        if (isReady())
            next();
        else
            WhenPolled(isReady, next);
    });
}
