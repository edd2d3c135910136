namespace Lanternkeep.Game.Core;

/// <summary>Puts the text of a key on its object's label, before the label is first shown.</summary>
public class LocalizingText(SceneObject host, string key) : Component(host)
{
    protected override void OnFirstFrame()
    {
        if (key.Length > 0 && Host.Get<Label>() is { } label)
            Apply(label, key);
    }

    protected virtual void Apply(Label label, string textKey) => label.Text = Texts.Get(textKey);
}
