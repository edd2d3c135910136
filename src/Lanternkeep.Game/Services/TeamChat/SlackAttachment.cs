namespace Lanternkeep.Game.Services;

public sealed class SlackAttachment(string key, string value)
{
    /// <summary>Always empty: the key is shown as part of the text.</summary>
    public string Key => "";

    public string Text { get; } = $"{key} : {value}";
}
