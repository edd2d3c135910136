namespace Lanternkeep.Game.Core;

/// <summary>Gives its object's label the font of the player's language.</summary>
public sealed class UITextAutoFontApplyer(SceneObject host, LocalizingStringManager strings) : Component(host)
{
    protected override void OnCreated() => Host.Get<Label>()?.Font = strings.GetFontByUserLanguage();
}
