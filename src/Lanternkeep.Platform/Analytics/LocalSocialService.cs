namespace Lanternkeep.Platform;

/// <summary>Writes the app events to the analytics file. It has no windows of its own, so it never hides the game.</summary>
internal sealed class LocalSocialService(AnalyticsFile file) : ISocialService
{
    private const string Service = "social";

    public bool IsInitialized { get; private set; }

    public void Init(Action onComplete, Action<bool> onHide)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => file.Append(Service, "ACTIVATE_APP", valueToSum: null, []);

    public void LogAppEvent(string name, float valueToSum, FieldMap parameters) => file.Append(Service, name, valueToSum, parameters);
}
