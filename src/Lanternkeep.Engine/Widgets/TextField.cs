using System.Text;

namespace Lanternkeep.Engine;

/// <summary>
/// One line of editable text, always drawn as it was typed. It takes only characters that its font can draw, and says so
/// for a moment when it refuses one. What an input method is still composing is shown at the caret, underlined, until the
/// input method commits it.
/// </summary>
public sealed class TextField(SceneObject host, Label label) : PointerTarget(host)
{
    private const double NoticeSeconds = 2.5;

    // The leading consonants that make modern syllables, from ᄀ, and the same consonants written on their own.
    private const int FirstLeadingConsonant = 0x1100;
    private const string LoneConsonants = "ㄱㄲㄴㄷㄸㄹㅁㅂㅃㅅㅆㅇㅈㅉㅊㅋㅌㅍㅎ";

    // Drawn over the letters, so it must let them show through.
    private static readonly Color SelectionColor = Color.Hex(0x6cc6ff).WithAlpha(0.45f);

    private readonly SceneObject _caretMark = label.Host.Child("Caret", active: false);
    private readonly SceneObject _composingMark = label.Host.Child("Composing", active: false);
    private readonly SceneObject _selectionMark = label.Host.Child("Selection", active: false);
    private List<Rune> _characters = [];
    private List<Rune> _composing = [];
    private int _caret;
    private bool _isAllSelected;
    private string _published = "";
    private double _refusedAt = double.NegativeInfinity;

    // What the field took of an input method's composition itself, which the input method may still send.
    private string? _taken;

    public event Action<string>? ValueChanged;

    /// <summary>Raised when the field loses the keyboard.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Raised when Enter is pressed in the field.</summary>
    public event Action? Submitted;

    /// <summary>Raised when the field refuses a character that its font cannot draw, as it shows its notice.</summary>
    public event Action? Refused;

    /// <summary>Raised when the field has committed what an input method was composing, which should then let it go.</summary>
    public event Action? CompositionTaken;

    public int MaxLength { get; set; } = 64;

    /// <summary>Decides which typed characters the field takes, of those that its font can draw.</summary>
    public Func<Rune, bool> Accepts { get; set; } = _ => true;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Shown for a moment when the field refuses a character that its font cannot draw.</summary>
    public SceneObject? RefusalNotice
    {
        get;
        set => (field = value)?.SetActive(false);
    }

    public bool IsFocused => App.Input.Focused == this;

    /// <summary>The text typed so far, without what an input method is still composing.</summary>
    public string Text
    {
        get => string.Concat(_characters.Select(Shown));
        set
        {
            _characters = [.. value.Normalize().EnumerateRunes().Take(MaxLength)];
            (_caret, _composing, _isAllSelected) = (_characters.Count, [], false);
            Publish();
        }
    }

    /// <summary>What an input method is composing at the caret.</summary>
    public string Composing => string.Concat(_composing);

    /// <summary>Where the caret stands on the screen, so that an input method can open its candidates beside it.</summary>
    public float CaretScreenX => ToScreenX(CaretX);

    // The caret stands where the next letter goes: after what is being composed.
    private float CaretX => label.TextRect.Min.X + label.Block.WidthOfFirst(_caret + _composing.Count);

    public void Focus()
    {
        if (!IsFocused)
            App.Input.Focused?.EndEditing();
        App.Input.Focused = this;
        (_caret, _isAllSelected) = (_characters.Count, false);
    }

    protected override void OnCreated()
    {
        label.Style = label.Style with { IsRich = false, Wraps = false };
        _caretMark.Sized(4, label.Style.Size * 1.1f).Attach(new Fill(_caretMark) { Color = label.Color });
        _composingMark.Attach(new Fill(_composingMark) { Color = label.Color });
        _selectionMark.Attach(new Fill(_selectionMark) { Color = SelectionColor });
    }

    protected override void OnDisabled()
    {
        if (IsFocused)
            App.Input.Focused = null;
    }

    /// <summary>Puts the caret at the click. What was being composed is committed first, where it is drawn.</summary>
    protected internal override void OnPointerDown(Vector2 screen)
    {
        if (IsFocused && _composing.Count > 0)
        {
            _taken = Composing;
            Take(_taken);
            CompositionTaken?.Invoke();
        }

        Focus();
        var x = FromScreenX(screen.X) - label.TextRect.Min.X;
        _caret = Enumerable.Range(0, _characters.Count + 1).MinBy(count => MathF.Abs(label.Block.WidthOfFirst(count) - x));
    }

    protected internal override void OnLateUpdate()
    {
        _caretMark.SetActive(IsFocused && !_isAllSelected && App.Clock.UnscaledTime % 1 < 0.6);
        if (_caretMark.IsActive)
            _caretMark.LocalPosition = new Vector2(CaretX + 2, label.TextRect.Center.Y);

        Mark(_composingMark, _composing.Count > 0, _caret, _caret + _composing.Count, label.TextRect.Min.Y, label.FittedSize * 0.08f);
        Mark(_selectionMark, IsFocused && _isAllSelected, 0, _characters.Count, label.TextRect.Center.Y,
            label.TextRect.Size.Y);
        RefusalNotice?.SetActive(App.Clock.UnscaledTime - _refusedAt < NoticeSeconds);
    }

    /// <summary>Takes typed, committed or pasted text in place of the selection.</summary>
    internal void Insert(string text)
    {
        // An input method that lets go of a composition may commit it although the field has already taken it.
        var taken = _taken;
        _taken = null;
        if (text != taken)
            Take(text);
    }

    /// <summary>Shows what an input method is composing at the caret, as much of it as the field has room for.</summary>
    internal void Compose(string text)
    {
        if (text.Length > 0)
        {
            _taken = null;
            DeleteSelection();
        }

        _composing = [.. text.EnumerateRunes().Take(MaxLength - _characters.Count)];
        Publish();
    }

    internal void Press(Key key)
    {
        // Keys that come while an input method composes are its own.
        if (_composing.Count > 0)
            return;

        _taken = null;
        if (key is Key.Backspace or Key.Delete && _isAllSelected)
            DeleteSelection();
        else if (key == Key.Backspace && _caret > 0)
            _characters.RemoveAt(--_caret);
        else if (key == Key.Delete && _caret < _characters.Count)
            _characters.RemoveAt(_caret);

        _caret = key switch
        {
            Key.Left when _isAllSelected => 0,
            Key.Left => Math.Max(_caret - 1, 0),
            Key.Right => Math.Min(_caret + 1, _characters.Count),
            Key.Home => 0,
            Key.End or Key.SelectAll => _characters.Count,
            _ => _caret,
        };
        _isAllSelected = key == Key.SelectAll && _characters.Count > 0;
        Publish();

        if (key is Key.Enter or Key.Escape)
            EndEditing();
        if (key == Key.Enter)
            Submitted?.Invoke();
    }

    /// <summary>Lets go of the keyboard. What was being composed is kept, as the player saw it.</summary>
    internal void EndEditing()
    {
        App.Input.Focused = null;
        if (_composing.Count > 0)
            Take(Composing);
        (_isAllSelected, _taken) = (false, null);
        EditingEnded?.Invoke(Text);
    }

    /// <summary>
    /// Puts text in at the caret, composed as it would be typed ("e" and a combining diaeresis make "ë", and hangul letters
    /// typed one by one make their syllable), leaving out what the font cannot draw.
    /// </summary>
    private void Take(string text)
    {
        DeleteSelection();
        _composing = [];
        var before = (string.Concat(_characters.Take(_caret)) + text).Normalize();
        var after = string.Concat(_characters.Skip(_caret));
        var font = label.Font ?? App.Fonts.Default;
        var (kept, isRefused) = (new List<Rune>(), false);
        foreach (var character in before.EnumerateRunes())
        {
            if (Rune.IsControl(character) || !Accepts(character) || kept.Count + CountOf(after) >= MaxLength)
                continue;
            if (font.HasGlyph(Shown(character).Value))
                kept.Add(character);
            else
                isRefused = true;
        }

        (_characters, _caret) = ([.. kept, .. after.EnumerateRunes()], kept.Count);
        Publish();
        if (!isRefused)
            return;

        _refusedAt = App.Clock.UnscaledTime;
        Refused?.Invoke();
    }

    private static int CountOf(string text) => text.EnumerateRunes().Count();

    /// <summary>
    /// A hangul leading consonant is kept as it was typed, so that the vowel typed after it makes a syllable with it, and
    /// shown and read as the consonant on its own (ᄀ as ㄱ) while no vowel has come.
    /// </summary>
    private static Rune Shown(Rune character)
    {
        var index = character.Value - FirstLeadingConsonant;
        return index >= 0 && index < LoneConsonants.Length ? new Rune(LoneConsonants[index]) : character;
    }

    private void DeleteSelection()
    {
        if (!_isAllSelected)
            return;

        (_characters, _caret, _isAllSelected) = ([], 0, false);
    }

    private void Mark(SceneObject mark, bool isShown, int from, int to, float y, float height)
    {
        mark.SetActive(isShown);
        if (!isShown)
            return;

        var (left, right) = (label.Block.WidthOfFirst(from), label.Block.WidthOfFirst(to));
        mark.Sized(right - left, height).LocalPosition = new Vector2(label.TextRect.Min.X + (left + right) / 2, y);
    }

    private float ToScreenX(float x) =>
        label.Host.ScreenBounds.Min.X + (x - label.Host.Rect.Min.X) * label.Host.ScreenBounds.Size.X / label.Host.Rect.Size.X;

    private float FromScreenX(float x) =>
        label.Host.Rect.Min.X + (x - label.Host.ScreenBounds.Min.X) * label.Host.Rect.Size.X / label.Host.ScreenBounds.Size.X;

    private void Publish()
    {
        var text = Text;
        Placeholder?.SetActive(text.Length == 0 && _composing.Count == 0);
        label.Text = string.Concat(_characters.Take(_caret).Concat(_composing).Concat(_characters.Skip(_caret)).Select(Shown));
        if (text == _published)
            return;

        _published = text;
        ValueChanged?.Invoke(text);
    }
}
