/*
 * Plays skill effects in a battle scene and checks where they appear, when they report and what
 * stays behind. xUnit builds the class anew for each test, so no Arena is shared, and Dispose ends
 * it. Some tests take an effect straight from the factory; others hand commands to the hero or
 * monster player and then look up the live effects. The waits between the asserts are the timeline
 * under test, so their order and lengths matter.
 */
using Lanternkeep.Game.Battle;

namespace Lanternkeep.Tests.Battle;

public sealed class SkillEffectTests : IDisposable
{
    /// <summary>
    /// Chain ids of rows in the effect data. The tests need 1003 to have a flying shot, and 1222 to
    /// have pillars as its first effect and a heal as its second.
    /// </summary>
    private const int Darts = 1003;
    private const int PillarsHealAndPowerUp = 1222;

    /// <summary>
    /// Must yield at least two monsters, because one test aims at Monsters[1].
    /// </summary>
    private readonly Arena _arena = new("1_3 1_6 1_9");

    private TestGame Game => _arena.Game;
    private SkillEffectFactory Factory => Game.Get<SkillEffectFactory>();
    private GameSceneHeroSkillEffectPlayer HeroPlayer => Game.Get<GameSceneHeroSkillEffectPlayer>();
    private List<SkillEffect> Showing => [.. Game.FindAll<SkillEffect>()];

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void EveryTemplateShowsSomethingReportsOnceAndIsUsedAgain()
    {
        foreach (var name in SkillEffetTemplateInstaller.Templates.Keys)
        {
            var (effect, reports) = (Factory.Create(name), 0);
            effect.Play(() => reports++);
            Game.Wait(0.45f);
            Assert.True(effect.Host.GetAll<Image>().Any(image => image.IsRunning), $"{name} shows no picture");

            Game.Wait(2);
            // The name stands in both tuples only so that a failure tells which template broke.
            Assert.Equal((name, 1, false), (name, reports, effect.IsSpawned));
            // Getting the same object back proves that the finished effect was returned for reuse.
            Assert.Same(effect, Factory.Create(name));
            effect.Dispose();
        }

        Assert.Equal("you have no prefab FXNothing", Assert.Throws<KeyNotFoundException>(() => Factory.Create("FXNothing")).Message);
    }

    [Fact]
    public void AForcedCompletionComesEarlyAndOnlyOnce()
    {
        var (effect, reports) = (Factory.Create("FXHeal"), 0);
        // At 0.4 s the forced report at 0.3 s has come while the effect is still showing; its
        // natural end must then not report again.
        effect.CompleteDuration = 0.3f;
        effect.Play(() => reports++);

        Game.Wait(0.4f);
        Assert.Equal((1, true), (reports, effect.IsSpawned));
        Game.Wait(1);
        Assert.Equal((1, false), (reports, effect.IsSpawned));
    }

    [Fact]
    public void AProjectileFliesBetweenItsTwoFlashesAndLeavesNothingForItsNextUse()
    {
        var target = new Vector2(400, 0);
        var (effect, hasArrived) = (Factory.Create("FXDart").At(0, 0), false);
        // Small mode and the turn of the host are state that the reuse check at the end must find
        // gone.
        effect.IsSmallMode = true;
        effect.PlayProjectTileEffect(target, 0.5f, ChainAttribute.ICE, () => hasArrived = true);
        // A target straight along x gives -90, so a rotation of 0 means flight along the y axis.
        Assert.Equal(-90, effect.Host.Rotation, precision: 3);
        Assert.Equal([("FXMuzzle_ICE", Vector2.Zero)], Flashes());

        Game.WaitUntil(() => hasArrived, timeout: 0.55f);
        // The list must hold the hit flash alone, so the muzzle flash has to end within the 0.5 s
        // flight.
        Assert.Equal([("FXHit_ICE", target)], Flashes());
        Game.Wait(0.55f);
        Assert.Empty(Flashes());

        Assert.Same(effect, Factory.Create("FXDart"));
        Assert.Equal((0, Vector2.One), (effect.Host.Rotation, effect.Host.Children[0].Scale));

        IEnumerable<(string, Vector2)> Flashes() => Game.FindAll<GameEffect>()
            .Where(each => each.Host.Name.EndsWith("_ICE")).Select(each => (each.Host.Name, each.Host.Position));
    }

    [Fact]
    public void EachEffectOfACastGoesToTheTargetsOfItsOwnCommand()
    {
        // Commands pair with the row's effects by position. The third has no targets and must add
        // no effect.
        HeroPlayer.Play([On([.. _arena.Monsters]), On(_arena.Hero), On()], PillarsHealAndPowerUp, Vector2.Zero);

        Assert.Equal(
            [.. _arena.Monsters.Select(monster => ("FXFlamePillar", monster.HitPos)), ("FXHeal", _arena.Hero.transform.Position)],
            Showing.Select(effect => (effect.Host.Name, effect.Host.Position)));
    }

    [Fact]
    public void AHerosShotLeavesFromTheButtonAndHoldsTheTurnUntilItHits()
    {
        var button = new Vector2(-300, -850);

        var hitTime = HeroPlayer.Play([On(_arena.Monster)], Darts, button);
        // Play returns the seconds until the hit. Stopping 0.04 s short catches the shot near its
        // target, and the 0.1 s wait below carries it past the hit.
        Game.Wait(hitTime - 0.04f);

        var shot = Assert.Single(Showing).Host;
        Assert.Equal(button, shot.Position);
        // The host stays at the button while its first child flies, so the distance is taken from
        // the child.
        Assert.InRange(Vector2.Distance(shot.Children[0].Position, _arena.Monster.HitPos), 0, 200);
        Assert.True(Game.Battle.IsInHeroSkillEffectPlay);
        Game.Wait(0.1f);
        Assert.False(Game.Battle.IsInHeroSkillEffectPlay);
    }

    [Fact]
    public void ACastWithoutATargetWithoutARowOrCutShortDoesNotHoldTheTurn()
    {
        Assert.Equal(0.5f, HeroPlayer.Play([On()], Darts, Vector2.Zero));
        Assert.Equal(0, HeroPlayer.Play([On(_arena.Monster)], chainID: -1, Vector2.Zero));
        Assert.False(Game.Battle.IsInHeroSkillEffectPlay);

        HeroPlayer.Play([On(_arena.Monster)], Darts, Vector2.Zero);
        // Ending the effect in mid-flight must release the turn, or the battle would wait for a
        // hit that never comes.
        Assert.Single(Showing).Dispose();
        Assert.False(Game.Battle.IsInHeroSkillEffectPlay);
    }

    [Fact]
    public void AMonstersShotFliesAtTheHeroWhoeverItIsFor()
    {
        // Picked by position type, not by id, so the test follows the data; First throws if no
        // monster row shoots.
        var row = Game.Get<SpecDataManager>().SpecData.specMonsterSkillEffectDatas.First(each => each.posType_1 == SkillEffectPosType.ShootType);

        Game.Get<GameSceneMonsterSkillEffectPlayer>().Play([On(_arena.Monsters[1])], row.chainID, _arena.Monster.HitPos);
        Game.Wait(row.hitTime - 0.04f);

        Assert.InRange(Vector2.Distance(Assert.Single(Showing).Host.Position, _arena.Hero.HitPos), 0, 200);
        Assert.False(Game.Battle.IsInHeroSkillEffectPlay);
    }

    private static SkillCommand On(params IEnumerable<ISkillTarget> targets)
    {
        var command = Arena.Command(SkillFunctionType.NONE, element: ChainAttribute.FIRE);
        command.AddTargets(targets);
        return command;
    }
}
