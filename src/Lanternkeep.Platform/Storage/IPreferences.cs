namespace Lanternkeep.Platform;

/// <summary>Small values kept on this device. A value that is missing, or of another kind, reads as the fallback.</summary>
public interface IPreferences
{
    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);

    float GetFloat(string key, float fallback = 0);

    void SetFloat(string key, float value);

    string GetString(string key, string fallback = "");

    void SetString(string key, string value);
}
