namespace Lanternkeep.Game.Core;

/// <summary>Sets the language's font along with the text.</summary>
public sealed class LocalizingTextUI(SceneObject host, string key) : LocalizingText(host, key)
{
    protected override void Apply(Label label, string textKey) => LocalizingStringManager.Instance.SetLangValue(label, textKey);
}
