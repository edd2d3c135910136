using System.Globalization;

namespace Lanternkeep.Game.Battle;

/// <summary>The numbers and words that float up from a fighter. They live on the effect layer, and so outlast him.</summary>
public sealed class UIDamageTextDisplay(SceneObject host, GameEffectManager effects) : Component(host)
{
    private const float Scatter = 50;
    private const int MaxLines = 6;

    /// <summary>The texts in the air, newest and lowest first.</summary>
    private readonly List<UITextUp> _lines = [];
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

    public void DisplayText(string msg)
    {
        // Repeated for every block of a volley, it would crowd the numbers out.
        _lines.Find(line => line.Text == msg)?.Dispose();
        CreateMoveUpText(msg, EffectNames.TextGrey);
    }

    public void DisplayTextByLocalKey(string localKey) => DisplayText(Texts.Get(localKey));

    private void CreateMoveUpText(float power, string effectName) =>
        CreateMoveUpText(((int)power).ToString(CultureInfo.InvariantCulture), effectName);

    private void CreateMoveUpText(string msg, string effectName) =>
        Show(msg, effectName, sideways: App.DecorRandom.InsideUnitCircle().X * Scatter);

    private void CreateRelativityText(string localKey, string effectName)
    {
        // One word is enough for a whole volley, so a new one replaces the last.
        _word?.Dispose();
        _word = Show(Texts.Get(localKey), effectName, sideways: 0);
        _word.WhileActive.OnEnd(() => _word = null);
    }

    private UITextUp Show(string msg, string effectName, float sideways)
    {
        var text = effects.GetEffect<UITextUp>(effectName).Scaled(Host.Scale.X);
        text.Host.Position = Host.ToWorld(new Vector2(sideways, 0));
        text.SetText(msg);
        Stack(text);
        return text;
    }

    private void Stack(UITextUp newest)
    {
        if (_lines.Count == MaxLines)
            _lines[^1].Dispose();
        _lines.Insert(0, newest);
        newest.WhileActive.OnEnd(() => _lines.Remove(newest));
        for (var i = 1; i < _lines.Count; i++)
            _lines[i].KeepAbove(_lines[i - 1]);
    }
}
