/*
 * Plays the reward animation: Play caps the number of icons and starts Run, which scatters them,
 * waits, and sends them together to the widget that CurrencyTargets names. The sound and the
 * callback come once, after the last icon has landed.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>A handful of currency icons jumps out in the middle of the screen, waits, and flies into the top bar.</summary>
public sealed class CurrencyEffectController(SceneObject host, CurrencyTargets targets, SoundManager sound) : Component(host)
{
    private const int MaxImages = 10;
    private const float ImageSize = 120;
    private const float ScatterRadius = 250;
    private const float JumpSeconds = 0.5f;
    private const float WaitSeconds = 0.7f;
    private const float FlightSeconds = 0.3f;

    public void Play(CurrencyType rewardType, int amount, Action? onComplete)
    {
        // The callback still runs when there is nothing to show, so a caller waiting for it is not
        // left hanging. An amount of 3 shows 3 icons, 250 shows 10.
        if (amount < 1)
            onComplete?.Invoke();
        else
            Run(rewardType, Math.Min(amount, MaxImages), onComplete).Forget();
    }

    public void Stop() => Host.SetActive(false);

    private async Task Run(CurrencyType currency, int count, Action? onComplete)
    {
        // Looked up first, so that a currency without a widget throws before any icon appears.
        var target = targets[currency];
        Host.SetActive(true);
        // ToList makes the icons jump now; a lazy query would create them only after the wait.
        var images = Enumerable.Range(0, count).Select(_ => JumpOut(Icons.Of(currency))).ToList();
        // Counted from the start of the jump, so the icons rest for about 0.2 seconds.
        await Delay(WaitSeconds);
        await Task.WhenAll(images.Select(image => FlyIn(image, target)));

        sound.PlaySFX(E_SFX.Coin);
        // Comes before the callback, so that a callback which plays the effect again is not hidden
        // by it.
        Stop();
        onComplete?.Invoke();
    }

    private SceneObject JumpOut(string sprite)
    {
        var random = App.DecorRandom;
        var image = Host.Picture(sprite).Sized(ImageSize).Rotated(random.Range(0, 360)).Host;
        image.JumpTo(Host.ToWorld(random.InsideUnitCircle() * ScatterRadius), random.Range(80f, 200f), JumpSeconds);
        return image;
    }

    private static async Task FlyIn(SceneObject image, CurrencyWidgetView target)
    {
        await image.MoveTo(target.Icon.Host.Position, FlightSeconds).Eased(Ease.InSine);
        target.PlayArrival();
        image.Destroy();
    }
}
