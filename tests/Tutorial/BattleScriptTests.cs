/*
 * Plays the tutorial battles in a test game and checks that their scripts can be followed to the
 * end. A Newcomer plays until a condition holds, and the static CurrentStep tells how far the
 * lesson has come. Later tests start at a given step and make their own chains.
 */
using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Tutorial;
using static Lanternkeep.Game.Player.TutorialType;

namespace Lanternkeep.Tests.Tutorial;

public sealed class BattleScriptTests
{
    [Theory]
    [InlineData(Cutscene_1)]
    [InlineData(Cutscene_2_User_Name)]
    [InlineData(Cutscene_6)]
    public void TheMonstersOutliveTheScriptAndTheBattleIsWon(TutorialType cutscene)
    {
        // Several seeds, so that the result does not hang on one lucky board.
        foreach (var seed in Enumerable.Range(1, 5))
        {
            using var game = TestGame.AtStep(cutscene, new() { Seed = seed });
            var file = game.Get<PackedFiles>().ReadAllText(IngameTutorialDataContainer.FileName);
            // The script belongs to the tutorial value that follows the cutscene's, hence the + 1.
            var script = TutorialJson.Parse<IngameTutorialDataContainer>(file).ScriptOf(cutscene + 1);
            List<string> read = [];
            var newcomer = new Newcomer(game)
            {
                Looking = () => read.AddRange(script.Select(step => step.desc_key).Where(key => game.ShowsText(Texts.Get(key)))),
            };

            newcomer.PlayUntil(() => game.Scene.Name == SceneNames.Game && game.Battle.IsWin is not null);

            Assert.True(game.Battle.IsWin);
            // A hint stays visible over several looks and is collected each time. Distinct keeps
            // first sightings, so the comparison checks that every step was shown, and in order.
            Assert.Equal(script.Select(step => step.desc_key), read.Distinct());
        }
    }

    /// <summary>The first lesson's chain hits however unlikely a hit is, and so does the long chain of the second.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 100)]
    public void TheChainsThatTheLessonsLayOutAlwaysLand(float accuracy, float avoidance)
    {
        using var game = InFirstBattleAt(step: 1);
        game.Get<HeroCharacter>().ViewModel[Stat.NormalAccuracy] = accuracy;
        var monsters = game.Get<EnemyManager>().GetAllEnemies().Select(monster => monster.MonsterViewModel).ToList();
        foreach (var monster in monsters)
            monster.blockAvoidRate = avoidance;
        var health = monsters.Sum(monster => monster.Hp.Value);
        // The two cases test accuracy 0 and avoidance 100 separately, so either text would betray
        // a failed hit.
        string[] escapes = [Texts.Get(TextKeys.AttackMissed), Texts.Get(TextKeys.AttackDodged)];
        var escaped = false;

        game.Chain(new(3, 4), new(3, 3), new(3, 2));
        // The flag is updated while waiting because the text may vanish before the step changes.
        game.WaitUntil(() => (escaped |= escapes.Any(game.ShowsText)) || UIIngameTutorialMain.CurrentStep == 2);
        game.Chain(new(0, 4), new(0, 3), new(0, 2), new(1, 2), new(2, 1), new(2, 2), new(3, 3));
        game.WaitUntil(() => (escaped |= escapes.Any(game.ShowsText)) || UIIngameTutorialMain.CurrentStep > 2);

        Assert.False(escaped);
        // Without this, a chain that did nothing would also pass.
        Assert.True(monsters.Sum(monster => monster.Hp.Value) < health);
    }

    [Fact]
    public void TheBombLessonTakesNothingButALongChainOfItsOwnTiles()
    {
        using var game = InFirstBattleAt(step: 2);

        game.Click(new Vector2(0, 900));
        game.Chain(new(0, 4), new(0, 3), new(0, 2), new(1, 2));
        // Gives a wrongly accepted click or short chain time to advance the step.
        game.Wait(3);

        Assert.Equal(2, UIIngameTutorialMain.CurrentStep);
        Assert.Equal(7, game.Board.Tiles.Count(game.CanClick));
        Assert.False(game.CanClick("Exit"));
    }

    [Fact]
    public void WithoutABombTheBombStepIsSkipped()
    {
        using var game = InFirstBattleAt(step: 2);
        game.Chain(new(0, 4), new(0, 3), new(0, 2), new(1, 2), new(2, 1));
        // Shuffled before the wait, so the step that needs a bomb finds none and 4 must follow.
        game.Board.Shuffle(game.Battle.CurrentSpecLevel);

        game.WaitUntil(() => UIIngameTutorialMain.CurrentStep == 4);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame InFirstBattleAt(int step)
    {
        var game = TestGame.InLobby();
        new Newcomer(game).PlayUntil(() => UIIngameTutorialMain.CurrentStep == step);
        return game;
    }
}
