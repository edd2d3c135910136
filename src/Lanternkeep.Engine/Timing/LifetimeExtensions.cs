namespace Lanternkeep.Engine;

/// <summary>Waiting and timers. An await on any of these never resumes once its owner has ended.</summary>
public static class LifetimeExtensions
{
    /// <summary>Waits for game time to pass, and at least until the next step.</summary>
    public static Task Delay(this ILifetimeOwner owner, float seconds) => Wait(owner, seconds, unscaled: false);

    /// <summary>Waits for real time to pass, even while the game is paused.</summary>
    public static Task DelayUnscaled(this ILifetimeOwner owner, float seconds) => Wait(owner, seconds, unscaled: true);

    public static Task NextFrame(this ILifetimeOwner owner) => Wait(owner, 0, unscaled: true);

    /// <summary>Checks the condition now and then once a step.</summary>
    public static async Task WaitUntil(this ILifetimeOwner owner, Func<bool> condition)
    {
        while (!condition())
            await owner.NextFrame();
    }

    /// <summary>Calls back once, after some game time. Disposing the result cancels the call.</summary>
    public static IDisposable After(this ILifetimeOwner owner, float seconds, Action callback) =>
        Application.Current.Scheduler.Start(owner.Lifetime, callback, seconds);

    /// <summary>Calls back again and again, at most once a step. Disposing the result stops it.</summary>
    public static IDisposable Every(this ILifetimeOwner owner, float seconds, Action callback) =>
        Application.Current.Scheduler.Start(owner.Lifetime, callback, seconds, period: seconds);

    /// <summary>Ends a subscription together with its owner.</summary>
    public static T AddTo<T>(this T subscription, ILifetimeOwner owner) where T : IDisposable
    {
        owner.Lifetime.OnEnd(subscription.Dispose);
        return subscription;
    }

    /// <summary>Lets a task run on its own, and logs it if it fails.</summary>
    public static async void Forget(this Task task)
    {
        var log = App.Log;
        try
        {
            await task;
        }
        catch (Exception error)
        {
            log.Error(error);
        }
    }

    private static Task Wait(ILifetimeOwner owner, float seconds, bool unscaled)
    {
        var done = new TaskCompletionSource();
        Application.Current.Scheduler.Start(owner.Lifetime, done.SetResult, seconds, unscaled: unscaled);
        return done.Task;
    }
}
