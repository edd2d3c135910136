namespace Lanternkeep.Game.Core;

/// <summary>Plays the click each time its button is clicked.</summary>
public sealed class ClickSound(SceneObject host, Button button) : Component(host)
{
    protected override void OnCreated() => button.Clicked += () => SoundManager.Instance.PlaySFX(E_SFX.Click);
}
