/*
 * Checks timers, tweens, sequences and tickers as the game loop advances. Each test builds objects
 * under Root in its own empty scene, then moves time with Wait or Step, so no real time has to
 * pass. Results are collected by callbacks and compared once the frames have run.
 */
using R3;

namespace Lanternkeep.Tests.Engine;

public sealed class LoopTests : IDisposable
{
    private readonly TestGame _game = EmptyScene.Open();

    private SceneObject Root => _game.Scene.Root;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WhatAnObjectStartedEndsWithIt()
    {
        var owner = Root.Child("Owner");
        List<string> calls = [];
        // Four kinds of pending work hang on one object: a timer, a tween, a subscription and an
        // awaited delay. None is due at 0.5 s, when the owner is destroyed, and the two seconds
        // after that would let a survivor show itself.
        owner.After(1, () => calls.Add("timer"));
        owner.FadeTo(0, 1).OnComplete(() => calls.Add("tween"));
        GameTimeTicker.GameTimer.Subscribe(_ => calls.Add("stream")).AddTo(owner);
        Wait().Forget();

        _game.Wait(0.5f);
        owner.Destroy();
        _game.Wait(2);

        Assert.Empty(calls);

        async Task Wait()
        {
            await owner.Delay(1);
            calls.Add("await");
        }
    }

    [Fact]
    public void TheTickersFollowGameTimeAndTickAtMostOnceAFrame()
    {
        List<long> seconds = [], frames = [];
        GameTimeTicker.GameTimer.Subscribe(seconds.Add).AddTo(Root);
        GameTimeTicker.AutoSpawnTimer.Subscribe(frames.Add).AddTo(Root);

        _game.Wait(2);
        App.Clock.TimeScale = 0;
        _game.Wait(5);
        App.Clock.TimeScale = 1;
        _game.Wait(1);

        Assert.Equal([0, 1, 2], seconds);
        // 180 is 60 frames a second over the 2 + 1 seconds that counted. The 5 seconds at time
        // scale 0 add nothing to either ticker.
        Assert.Equal(180, frames.Count);
    }

    [Fact]
    public void AFailingCallbackIsReportedAndTheFrameGoesOn()
    {
        var hasRun = false;
        Root.After(0, () => throw new InvalidOperationException("broken"));
        Root.After(0, () => hasRun = true);

        // The exception comes out of Step only after the second callback has run, so one failure
        // does not cut the frame short.
        Assert.Contains("broken", Assert.Throws<PlayException>(() => _game.Step()).Message);
        Assert.True(hasRun);
    }

    [Fact]
    public void ASequencePlaysItsStepsInTurnFromWhereTheLastLeftOff()
    {
        var item = Root.Child("Item");
        Vector2? atCall = null;
        // Move and scale start together, the call comes at 0.5 s, the pause lasts until 1 s and
        // the jump until 2 s. At 1.5 s the jump is halfway from 100 to 200 and at its full height
        // of 80.
        var sequence = item.Sequence()
            .Append(item.MoveTo(new(100, 0), 0.5f)).Join(item.ScaleTo(2, 0.25f))
            .Call(() => atCall = item.Position).Wait(0.5f)
            .Append(item.JumpTo(new(200, 0), height: 80, seconds: 1)).AsTask();

        _game.Wait(1.5f);
        Assert.Equal((new Vector2(100, 0), new Vector2(150, 80), new Vector2(2)), (atCall, Vector2.Round(item.Position), item.Scale));

        _game.Wait(0.5f);
        Assert.True(sequence.IsCompleted);
        Assert.Equal(new Vector2(200, 0), item.Position);
    }

    [Fact]
    public void AKilledTweenReleasesItsAwaiterButDoesNotComplete()
    {
        var (item, hasCompleted) = (Root.Child("Item"), false);
        var shake = item.Shake(50, 1).OnComplete(() => hasCompleted = true).AsTask();
        _game.Wait(0.2f);

        item.KillTweens();
        _game.Wait(2);

        // The task ends so that its awaiter is not left hanging, OnComplete stays silent, and the
        // item is back where it stood before shaking.
        Assert.Equal((true, false, Vector2.Zero), (shake.IsCompleted, hasCompleted, Vector2.Abs(Vector2.Round(item.Position))));
    }

    [Fact]
    public void AnObjectKeepsItsPlaceOnScreenWhenItMovesIntoAWorld()
    {
        var camera = Root.Child("Camera").At(25, 5).Add<Camera>();
        camera.OrthographicSize = 10;
        var shelf = _game.Scene.AddWorld("World", camera, 0).Child("Shelf").At(3, 3).Scaled(2).Rotated(90);
        var item = Root.Child("Item").At(Anchor.TopLeft, 60, 0);

        item.SetParent(shelf);

        // The view's top edge is at 5 + 10 = 15. On a screen of 1080 by 1920, 96 units make one
        // world unit, and 60 from the left edge is 480, or 5 world units, left of the camera: 25 -
        // 5 = 20. The shelf's offset, turn and scale must not change this.
        Assert.Equal(new Vector2(20, 15), Vector2.Round(item.Position));
    }
}
