using System.Globalization;

namespace Lanternkeep.Game.Battle;

/// <summary>The numbers and words that float up from a fighter. They live on the effect layer, and so outlast him.</summary>
public sealed class UIDamageTextDisplay(SceneObject host, GameEffectManager effects) : Component(host)
{
    private const float Scatter = 50;
    private static readonly Vector2 WordOffset = new(0, 110);

    private UITextUp? _word;

    public void DisplayDamageText(RelativityPhase relativityPhase, float power)
    {
        var (word, effectName) = relativityPhase switch
        {
            RelativityPhase.Weak => (TextKeys.WeakHit, EffectNames.TextGrey),
            RelativityPhase.Strong => (TextKeys.StrongHit, EffectNames.TextRed),
            _ => (null, EffectNames.TextYellow),
        };
        if (word is not null)
            CreateRelativityText(word, effectName);
        CreateMoveUpText(power, effectName);
    }

    public void DisplayText(string msg) => CreateMoveUpText(msg, EffectNames.TextGrey);

    public void DisplayTextByLocalKey(string localKey) => DisplayText(Texts.Get(localKey));

    private void CreateMoveUpText(float power, string effectName) =>
        CreateMoveUpText(((int)power).ToString(CultureInfo.InvariantCulture), effectName);

    private void CreateMoveUpText(string msg, string effectName) => Show(msg, effectName, App.DecorRandom.InsideUnitCircle() * Scatter);

    private void CreateRelativityText(string localKey, string effectName)
    {
        // Every word has the same place, so a new one replaces the last.
        _word?.Dispose();
        _word = Show(Texts.Get(localKey), effectName, WordOffset);
        _word.WhileActive.OnEnd(() => _word = null);
    }

    private UITextUp Show(string msg, string effectName, Vector2 offset)
    {
        var text = effects.GetEffect<UITextUp>(effectName).Scaled(Host.Scale.X);
        text.Host.Position = Host.ToWorld(offset);
        text.SetText(msg);
        return text;
    }
}
