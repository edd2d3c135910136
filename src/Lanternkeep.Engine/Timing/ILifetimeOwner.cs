namespace Lanternkeep.Engine;

/// <summary>Something that timers, tweens, subscriptions and awaits can be tied to.</summary>
public interface ILifetimeOwner
{
    Lifetime Lifetime { get; }
}
