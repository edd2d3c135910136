/*
 * Checks how skills pick their targets and that each skill in the data can be cast to its end. The
 * first cases hand a skill with chosen target types to the command factories and compare the
 * targets. The long ones keep a single arena with huge hit points and cast one skill after
 * another, with a board move in between, so that effects pile up as they would in play. Each skill
 * must change the state, and after ten further turns no effect may remain.
 */
using Lanternkeep.Game.Battle;
using static Lanternkeep.Game.Design.SkillTargetType;

namespace Lanternkeep.Tests.Battle;

public sealed class CastingTests
{
    private const string Crowd = "1_2 1_6 2_6 1_10";

    [Fact]
    public void LaterSlotsReferToTheCommandsThatWereMade()
    {
        using var arena = new Arena("1_6 2_6");
        var skill = Aimed(arena, NONE, ONLY_ONE_RANDOM_ENEMY, TARGET_FOR_SKILL_1, NEAR_ENERMY_OF_TARGET, TARGET_FOR_SKILL_5);

        var commands = arena.Game.Get<SkillAttackDataFactory>().Create(skill);

        // The slot without a target makes no command, so the five slots give four commands with
        // unbroken indices.
        Assert.Equal([0, 1, 2, 3], commands.Select(command => command.index));
        // The reference to skill 1 means the first command made, not the first slot, which is
        // empty here.
        Assert.Equal([Assert.Single(commands[0].SkillTargets)], commands[1].SkillTargets);
        Assert.Equal(arena.Monsters.Except(commands[0].SkillTargets), commands[2].SkillTargets);
        // There is no fifth command to refer to, so this one is still made but has no target.
        Assert.Empty(commands[3].SkillTargets);
    }

    [Theory]
    [InlineData("1_6", 0)]
    [InlineData("1_2 1_10", 1)]
    public void AMonsterHelpsAnotherUnlessItIsAlone(string slots, int friend)
    {
        using var arena = new Arena(slots);
        var skill = Aimed(arena, ONLY_ONE_RANDOM_ENEMY_FRIEND, ALL_ENEMY_FRIENDS, USE_TO_MYSELF, HERO_TARGET, ALL_ENEMY);

        var commands = arena.Game.Get<MonsterSkillAttackDataFactory>().Create(skill, arena.Monster);

        // A lone monster is its own random friend. The last target type, all enemies, finds nobody
        // when a monster casts.
        IEnumerable<ISkillTarget>[] expected = [[arena.Monsters[friend]], arena.Monsters, [arena.Monster], [arena.Hero], []];
        Assert.Equal(expected.Select(targets => targets.ToList()), commands.Select(command => command.SkillTargets));
    }

    [Fact]
    public void EveryHeroSkillIsCastActsAndEndsItsTurn()
    {
        using var arena = Endless();
        var (game, button) = (arena.Game, arena.Buttons[0]);
        var rows = game.Get<SpecHeroSkillGeneralDataContainer>();

        foreach (var row in game.Get<SpecDataManager>().SpecData.specHeroSkillGenerals.Where(row => row.skillLevel is 1 or 10))
        {
            // The button takes the skill before it is filled, because the amount needed is that
            // skill's own.
            button.SetData(new GameDeckSkillViewModel(rows.GetSpecSkillGeneral(row.skillID)));
            button.AddMagicPoint(button.MaxMP);
            // With half of her hit points gone, a heal has something to restore and counts as a
            // change. The state is read after this, so the preparation itself is not taken for the
            // skill's work.
            arena.Hero.ViewModel.Hp.Value = arena.Hero.ViewModel.maxHP / 2;
            var before = StateOf(arena);

            game.Click(button.Button);
            Assert.False(game.Battle.IsTurnComplete, $"{row.skillID} was not cast.");
            game.WaitForTurn();

            Assert.True(before != StateOf(arena), $"{row.skillID} did nothing.");
            // A move follows each cast, so the next skill meets a board and effects that have gone
            // on by a turn.
            PlayMove(game);
        }

        AssertEverythingWearsOff(arena);
    }

    [Fact]
    public void EveryMonsterSkillIsCastActsAndEndsItsTurn()
    {
        using var arena = Endless();
        var game = arena.Game;

        foreach (var row in game.Get<SpecDataManager>().SpecData.specMonsterSkillGenerals.Where(row => row.skillLevel is 1 or 6))
        {
            arena.Monster.SpecMonsterGeneral.monsterSkillID = row.skillID;
            arena.Monster.RemoveAllBuffIcon();
            // The row must hold the new skill before it is set again, and the mana is filled last,
            // to the new maximum.
            arena.Monster.SetSpecData(arena.Monster.SpecMonsterGeneral);
            arena.Monster.MonsterViewModel.SetMP(arena.Monster.MonsterViewModel.MaxMP);
            // All are wounded, not just the caster, as a skill may heal a friend.
            foreach (var monster in arena.Monsters)
                monster.MonsterViewModel.Hp.Value = monster.MonsterViewModel.maxHP / 2;
            var before = StateOf(arena);

            arena.Monster.StartTurn();
            // Mana drops to zero as the turn starts, which tells a cast from a plain attack; the
            // state below would change with either.
            Assert.Equal(0, arena.Monster.MonsterViewModel.Mp.Value);
            game.WaitUntil(() => arena.Monster.IsIDLE);

            Assert.True(before != StateOf(arena), $"{row.skillID} did nothing.");
            PlayMove(game);
        }

        AssertEverythingWearsOff(arena);
    }

    private static Arena Endless() => new(Crowd, monster => monster.hp = 1_000_000, hero => hero.hp = 1_000_000);

    private static void PlayMove(TestGame game)
    {
        // A board without a move throws, so a stuck board is not mistaken for a quiet turn. The
        // null below means that the battle is still undecided.
        game.Chain(new MovePlanner(game.Board, _ => 1).BestMove() ?? throw new PlayException("The board offers no move."));
        game.WaitForTurn();
        Assert.Null(game.Battle.IsWin);
    }

    /// <summary>
    /// Damage and the number of running effects on both sides, as a tuple, so two states compare by
    /// value.
    /// </summary>
    private static (float, float, int) StateOf(Arena arena) => (
        arena.HeroLoss,
        arena.Losses.Sum(),
        arena.Hero.HeroHeroSkillReceiver.Running.Count + arena.Monsters.Sum(monster => monster.EnemySkillReceiver.Running.Count));

    private static void AssertEverythingWearsOff(Arena arena)
    {
        for (var turn = 0; turn < 10; turn++)
            arena.Game.Get<TurnManager>().BlockAttackTurnComplete();

        Assert.Equal(0, arena.Icons);
        // Fresh view models from the same rows give the stats to return to. The tolerance allows
        // for rounding left by many steps added and taken back.
        AssertSame(new HeroCharacterViewModel(arena.Hero.SpecHeroGeneral), arena.Hero.ViewModel);
        foreach (var monster in arena.Monsters)
            AssertSame(new MonsterViewModel(monster.SpecMonsterGeneral, null), monster.MonsterViewModel);

        static void AssertSame(FighterViewModel fresh, FighterViewModel used) =>
            Assert.All(Enum.GetValues<Stat>(), stat => Assert.Equal(fresh[stat], used[stat], 1e-3f));
    }

    /// <summary>
    /// Needs five targets, one for each slot: fewer would throw, and more would be ignored.
    /// </summary>
    private static SpecSkillGeneral Aimed(Arena arena, params SkillTargetType[] targets)
    {
        var skill = arena.Game.Get<SpecHeroSkillGeneralDataContainer>().GetSpecSkillGeneral(2100002);
        skill.SpecSkillFunction = new SpecSkillFunction
        {
            skill_1_Target = targets[0],
            skill_2_Target = targets[1],
            skill_3_Target = targets[2],
            skill_4_Target = targets[3],
            skill_5_Target = targets[4],
        };
        return skill;
    }
}
