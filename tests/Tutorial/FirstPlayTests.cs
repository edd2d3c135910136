/*
 * Plays the tutorial chain in a running game and checks its analytics, the step it resumes at
 * after a restart, and that stray input can't block it. Each test opens its own TestGame, in the
 * lobby or at a given step, and lets a Newcomer or FollowHintsTo carry on until a condition or
 * step is reached. Steps are TutorialType values that some tests add to and compare, so they
 * depend on the numeric order of that enum. Fidget makes the stray input, LoseAndGoHome plays the
 * lost battle, and FunnelOf reads the log back from the game's data folder.
 */
using System.Text.Json.Nodes;
using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Screens;
using Lanternkeep.Game.Tutorial;
using static Lanternkeep.Game.Player.TutorialType;

namespace Lanternkeep.Tests.Tutorial;

public sealed class FirstPlayTests
{
    /// <summary>
    /// Matched as exact text and in this order. The prefixes do not count up evenly ("07-03" stands
    /// before both Cut Scene 2 and Cut Scene 3), so the order comes from the array and can't be had
    /// by sorting.
    /// </summary>
    private static readonly string[] Funnel =
    [
        "04. Start Tutorial",
        "07-01. Cut Scene 1 Tutorial Complete",
        "07-02. Game Scene 1 Tutorial Complete",
        "07-03. Cut Scene 2 Tutorial Complete",
        "07-04. Game Scene 2 Tutorial Complete",
        "07-03. Cut Scene 3 Tutorial Complete",
        "07-06. Lobby Scene 1 Tutorial Complete",
        "07-07. Cut Scene 5 Tutorial Complete",
        "07-08. Lobby Scene 2 Tutorial Complete",
        "07-09. Cut Scene 6 Tutorial Complete",
        "07-10. Game Scene 3 Tutorial Complete",
        "07-11. Cut Scene 7 Tutorial Complete",
        "07-12. Lobby Scene 3 Tutorial Complete",
        "07-13. Cut Scene 8 Tutorial Complete",
        "07-14. Lobby Scene 4 Tutorial Complete",
        "07-15. Cut Scene 9 Tutorial Complete",
        "07-16. Lobby Scene 5 Tutorial Complete",
        "99-9. Lobby Scene 6 Tutorial Complete",
    ];

    [Fact]
    public void ANewPlayerWhoFollowsTheHintsReachesTheFirstLevelAndIsHelpedAfterLosingIt()
    {
        using var game = TestGame.InLobby();
        var player = game.Get<UserCommonDataContainer>();
        var energy = player.GetEnergy();
        var newcomer = new Newcomer(game) { Looking = game.CheckTextFits };

        newcomer.PlayUntil(() => !player.HasTutorial());
        // The tutorial's own battles must cost no energy and count no loss, because the loss
        // played below has to be the player's first.
        Assert.Equal(energy, player.GetEnergy());
        Assert.Equal(0, player.LoseCount);

        game.WaitFor<UIStageInfoScreen>();
        game.Click("Start");
        game.WaitForScene(SceneNames.Game);
        Assert.Equal((1, false), (game.Battle.CurrentSpecLevel.level, game.Connector.IsTutorialLevel));
        LoseAndGoHome(game);

        Assert.Equal(FirstLoseTutorial, game.TutorialStep);
        newcomer.PlayUntil(() => game.TutorialStep == Complete && !game.Shows<UISkillGachaScreen>());
        game.AssertLobbyIsFree();
        // Drops what was logged before the first funnel step, then the steps without "Tutorial" in
        // their name. The rest must equal the array, so a step logged twice, left out or out of
        // order fails.
        Assert.Equal(Funnel, FunnelOf(game).SkipWhile(step => step != Funnel[0]).Where(step => step.Contains("Tutorial")));
    }

    /// <summary>
    /// Each row gives the step to open at, the step to quit in and the step expected after the
    /// restart. Quitting in GameScene_1 leads on to Cutscene_2, while quitting in Cutscene_4_5
    /// leads back to Cutscene_4_5.
    /// </summary>
    [Theory]
    [InlineData(Cutscene_1, Cutscene_1, Cutscene_1)]
    [InlineData(Cutscene_1, GameScene_1, Cutscene_2)]
    [InlineData(Cutscene_2, Cutscene_2_User_Name, Cutscene_2_User_Name)]
    [InlineData(Cutscene_2_User_Name, GameScene_2_Skill, Cutscene_3)]
    [InlineData(Cutscene_3, Merge, Cutscene_4_5)]
    [InlineData(Cutscene_3, Cutscene_4_5, Cutscene_4_5)]
    [InlineData(Cutscene_4_5, Skill_Summon_Editing, Cutscene_6)]
    [InlineData(Cutscene_6, GameScene_3, Cutscene_7)]
    [InlineData(Cutscene_7, Castle_Upgrade, Cutscene_8)]
    [InlineData(Cutscene_8, Spit_Skill_Card, Cutscene_9)]
    [InlineData(FirstLoseTutorial, FirstLoseTutorial, FirstLoseTutorial)]
    public void AfterQuittingTheChainResumesAtTheCutsceneThatIsDue(TutorialType from, TutorialType quit, TutorialType resumed)
    {
        using var game = TestGame.AtStep(from);
        game.FollowHintsTo(quit);
        game.Wait(0.5f);

        game.Restart();

        Assert.Equal(resumed, game.TutorialStep);
        // Playing on shows that the resumed chain still runs. The target lies two enum values
        // further, or at the chain's end if that would pass Map, so a value inserted into
        // TutorialType moves it.
        game.FollowHintsTo(resumed + 2 > Map ? FirstUserTutorialComplete : resumed + 2);
    }

    [Fact]
    public void QuittingAtTheNameAsksForItAgain()
    {
        using var game = TestGame.AtStep(Cutscene_2);
        new Newcomer(game).PlayUntil(game.Shows<PopUpUserName>);

        game.Restart();

        Assert.Equal(Cutscene_2, game.TutorialStep);
        new Newcomer(game).PlayUntil(game.Shows<PopUpUserName>);
    }

    /// <summary>
    /// Unlike the steps in the theory above, Map has nothing to resume: a restart there counts the
    /// tutorial as done.
    /// </summary>
    [Fact]
    public void QuittingOnTheMapEndsTheChain()
    {
        using var game = TestGame.AtStep(Cutscene_9);
        game.FollowHintsTo(Map);

        game.Restart();

        Assert.False(game.Get<UserCommonDataContainer>().HasTutorial());
        game.AssertLobbyIsFree();
    }

    [Theory]
    [InlineData(Cutscene_1, Cutscene_3)]
    [InlineData(Cutscene_3, Cutscene_6)]
    [InlineData(Cutscene_6, Cutscene_7)]
    [InlineData(Cutscene_7, FirstUserTutorialComplete)]
    [InlineData(FirstLoseTutorial, Complete)]
    public void RandomClicksDragsAndEscapeNeverLeaveThePlayerStuck(TutorialType from, TutorialType to)
    {
        // Seeds 1, 2 and 3 each feed both the game and the stray input, so that a failing run can
        // be repeated.
        foreach (var seed in Enumerable.Range(1, 3))
        {
            using var game = TestGame.AtStep(from, new() { Seed = seed });
            var random = new Random(seed);
            // Compared with >= because stray presses may carry the player past the step between
            // two checks.
            new Newcomer(game) { Looking = () => Fidget(game, random) }.PlayUntil(() => game.TutorialStep >= to);
        }
    }

    /// <summary>Half of the presses go to something that can be pressed, which blind ones would rarely find.</summary>
    private static void Fidget(TestGame game, Random random)
    {
        for (var moves = random.Next(8); moves > 0; moves--)
        {
            // Gathered again for each move, since the last one may have changed the screen. Points
            // off the display or covered by a Spotlight are left out.
            var targets = game.FindAll<HitShape>().Select(shape => shape.Host.ScreenBounds.Center)
                .Where(point => App.Display.Bounds.Contains(point) && game.Application.Input.TargetAt(point) is not Spotlight)
                .ToList();
            // Escape, drag and hold get one chance in six each; 3, 4 and 5 all fall to the click,
            // which makes up half of the moves.
            switch (random.Next(6))
            {
                case 0:
                    game.Escape();
                    break;
                case 1:
                    game.Drag(Somewhere(), Somewhere());
                    break;
                case 2:
                    game.Hold(Somewhere(), 0.4f);
                    break;
                default:
                    game.Click(Somewhere());
                    break;
            }

            game.Step(random.Next(20));

            Vector2 Somewhere() => targets.Count > 0 && random.Next(2) == 0
                ? targets[random.Next(targets.Count)]
                : App.Display.Bounds.At(new Vector2(random.NextSingle(), random.NextSingle()));
        }
    }

    /// <summary>The first level is too easy to lose by playing badly, so the hero enters it at death's door.</summary>
    private static void LoseAndGoHome(TestGame game)
    {
        game.Get<HeroCharacter>().ViewModel.Hp.Value = 1;
        // IsWin stays null until the battle is decided. When the planner has no move to offer, an
        // empty chain is played in its place.
        for (game.WaitForTurn(); game.Battle.IsWin is null; game.WaitForTurn())
            game.Chain(new MovePlanner(game.Board, _ => -1).BestMove() ?? []);
        game.WaitUntil(() => game.CanClick("GiveUp"));
        game.Click("GiveUp");
        game.WaitForScene(SceneNames.Lobby);
    }

    /// <summary>
    /// Each line of the log is a JSON object of its own. The query is lazy, so the file is read
    /// only when the caller goes through the steps.
    /// </summary>
    private static IEnumerable<string> FunnelOf(TestGame game) =>
        File.ReadLines(Path.Combine(game.DataPath, "analytics.jsonl")).Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["service"] == "social" && (string?)line["event"] == "FTUE_FUNNEL")
            .Select(line => (string)line["parameters"]!["STEP"]!);
}
