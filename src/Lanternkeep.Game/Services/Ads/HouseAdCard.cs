using Lanternkeep.Engine;

namespace Lanternkeep.Game.Services;

/// <summary>The five-second house advertisement.</summary>
public static class HouseAdCard
{
    public const int Seconds = 5;

    /// <summary>True when the card was watched to its end.</summary>
    public static async Task<bool> Show()
    {
        await Application.Current.DelayUnscaled(Seconds);
        return true;
    }
}
