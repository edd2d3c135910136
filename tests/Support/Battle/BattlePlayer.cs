using Lanternkeep.Game.Battle;

namespace Lanternkeep.Tests;

/// <summary>Plays the running battle with the pointer: it casts a full skill, or else makes a move, the best it sees unless told otherwise.</summary>
public sealed class BattlePlayer(TestGame game, MoveChooser? moves = null)
{
    private const int MaxTurns = 400;
    private const float ManaWorth = 0.4f;

    private int _moves;
    private int _casts;

    /// <summary>Plays until the level is won or lost, and leaves the banner showing.</summary>
    public BattleOutcome PlayToResult()
    {
        var start = App.Clock.Time;
        game.WaitForTurn();
        while (game.Battle.IsWin is null)
        {
            if (_moves + _casts >= MaxTurns)
                throw new PlayException($"The battle has not ended after {MaxTurns} turns.");
            PlayTurn();
        }

        var hero = game.Get<HeroCharacter>().ViewModel;
        return new(game.Battle.IsWin is true, _moves, _casts, hero.Hp.Value / hero.maxHP, App.Clock.Time - start);
    }

    /// <summary>Plays one skill or move and waits for the turn to end. Fails unless the board is full and offers a move.</summary>
    public void PlayTurn()
    {
        if (!game.Board.IsSettled)
            throw new PlayException("It is the player's turn, but the board is not full and at rest.");
        var move = (moves ?? MoveChooser.Best).Pick(new MovePlanner(game.Board, WorthOf)) ?? throw new PlayException("The board offers no move.");
        if (game.Get<UIBattleSkillManager>().UIBattleSkills.FirstOrDefault(skill => skill.CanCast) is { } full)
            Cast(full);
        else
            Play(move);
        game.WaitForTurn();
    }

    private void Cast(UIBattleSkill skill)
    {
        game.Click(skill.Button);
        _casts++;
    }

    private void Play(TileData[] move)
    {
        game.Chain(move);
        if (game.Battle.IsTurnComplete)
            throw new PlayException($"The board refused the move {string.Join(", ", move.Select(cell => (cell.col, cell.row)))}.");
        _moves++;
    }

    /// <summary>A block is worth its hits and its mana, and next to nothing without a skill of its colour.</summary>
    private float WorthOf(Tile tile)
    {
        var skills = game.Get<UIBattleSkillManager>().GetUIBattleSkillByGrade(tile.BlockCode)?.Count ?? 0;
        var hits = game.Get<EnemyManager>().GetEnemiesByCol(tile.Col)
            .Sum(enemy => Effectiveness((ChainAttribute)tile.BlockCode, enemy));
        return skills == 0 ? hits / 20 : hits + skills * ManaWorth;
    }

    private static float Effectiveness(ChainAttribute element, Enemy enemy)
    {
        var relativity = GameLogicHelper.GetRelativityData(enemy.SpecMonsterGeneral.Attribute);
        return element == relativity.strongColor ? 1.3f : element == relativity.weakColor ? 0.7f : 1;
    }
}
