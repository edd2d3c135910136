namespace Lanternkeep.Platform;

/// <summary>The supplier of advertisements. Its events are raised on the game loop.</summary>
public interface IAdService
{
    event Action? Initialized;

    event Action<AdFormat, AdEvent>? Reported;

    void Initialize(string sdkKey);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);
}
