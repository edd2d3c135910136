/*
 * Steps a burn effect and an animation clip in an otherwise empty scene and records the events
 * that they raise, to check their number, order and time.
 */
using Lanternkeep.Game.Battle;

namespace Lanternkeep.Tests.Battle;

public sealed class AnimationTests : IDisposable
{
    private readonly TestGame _game = EmptyScene.Open();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABurnCompletesOnceOnItsThirtiethFrameHoweverOftenItIsPlayed()
    {
        var picture = _game.Scene.Root.Picture();
        var burn = picture.Host.Add<Burn2DShader>(picture);
        List<float> completedAt = [];
        // Records the burn value at each completion, so one list shows both how often it completed
        // and on which frame.
        burn.Complete += () => completedAt.Add(picture.Burn);

        burn.Play();
        _game.Step(10);
        burn.Play();
        // Seventy steps in all leave room for a second run of thirty, so a replay that was queued
        // would show as a second entry.
        _game.Step(60);

        Assert.Equal([30], completedAt);
        Assert.Equal(0, picture.Burn);
    }

    [Fact]
    public void AClipAnnouncesItsStartItsAttackAndItsEnd()
    {
        var host = _game.Scene.Root.Child("Actor");
        var animator = host.Add<Animator>().With(new AnimationClip("Swing", 1.2f, _ => { }));
        List<string> events = [];
        var clips = host.Add<AnimationEventDispatcher>();
        clips.OnAnimationStart += name => events.Add($"start {name}");
        clips.OnAnimationComplete += name => events.Add($"end {name}");
        // "Kick" has an earlier attack time but is never played, so it must raise no hit.
        host.Add<OnAttackTimeAnimationEventDispatcher>(animator, new StringFloatDict { ["Swing"] = 0.5f, ["Kick"] = 0.1f })
            .OnAttackTimeEvent += name => events.Add($"hit {name}");

        animator.Play();
        _game.Wait(1.1f);
        Assert.Equal(["start Swing", "hit Swing"], events);
        _game.Wait(0.2f);
        Assert.Equal("end Swing", events[^1]);
    }
}
