namespace Lanternkeep.Platform;

/// <summary>The social network's client, of which the game uses the app-event log.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <param name="onComplete">Called when the attempt has ended, well or not.</param>
    /// <param name="onHide">Called with false when the service covers the game, and with true when it shows it again.</param>
    void Init(Action onComplete, Action<bool> onHide);

    void ActivateApp();

    void LogAppEvent(string name, float valueToSum, FieldMap parameters);
}
