using System.Text;

namespace Lanternkeep.Engine;

/// <summary>One line of editable text, always drawn as it was typed.</summary>
public sealed class TextField(SceneObject host, Label label) : PointerTarget(host)
{
    private readonly SceneObject _caretMark = label.Host.Child("Caret", active: false);
    private List<Rune> _characters = [];
    private int _caret;

    public event Action<string>? ValueChanged;

    /// <summary>Raised when the field loses the keyboard.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Raised when Enter is pressed in the field.</summary>
    public event Action? Submitted;

    public int MaxLength { get; set; } = 64;

    /// <summary>Decides which typed characters the field takes.</summary>
    public Func<Rune, bool> Accepts { get; set; } = _ => true;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    public bool IsFocused => App.Input.Focused == this;

    public string Text
    {
        get => label.Text;
        set
        {
            _characters = [.. value.EnumerateRunes().Take(MaxLength)];
            _caret = _characters.Count;
            Publish();
        }
    }

    public void Focus()
    {
        if (!IsFocused)
            App.Input.Focused?.EndEditing();
        App.Input.Focused = this;
        _caret = _characters.Count;
    }

    protected override void OnCreated()
    {
        label.Style = label.Style with { IsRich = false, Wraps = false };
        _caretMark.Sized(4, label.Style.Size * 1.1f).Attach(new Fill(_caretMark) { Color = label.Color });
    }

    protected override void OnDisabled()
    {
        if (IsFocused)
            App.Input.Focused = null;
    }

    protected internal override void OnPointerDown(Vector2 screen) => Focus();

    protected internal override void OnLateUpdate()
    {
        _caretMark.SetActive(IsFocused && App.Clock.UnscaledTime % 1 < 0.6);
        if (_caretMark.IsActive)
            _caretMark.LocalPosition = new Vector2(label.TextRect.Min.X + label.Block.WidthOfFirst(_caret) + 2, label.TextRect.Center.Y);
    }

    internal void Insert(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (_characters.Count < MaxLength && !Rune.IsControl(character) && Accepts(character))
                _characters.Insert(_caret++, character);
        }

        Publish();
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && _caret > 0)
            _characters.RemoveAt(--_caret);
        else if (key == Key.Delete && _caret < _characters.Count)
            _characters.RemoveAt(_caret);

        _caret = key switch
        {
            Key.Left => Math.Max(_caret - 1, 0),
            Key.Right => Math.Min(_caret + 1, _characters.Count),
            Key.Home => 0,
            Key.End => _characters.Count,
            _ => _caret,
        };
        Publish();

        if (key is Key.Enter or Key.Escape)
            EndEditing();
        if (key == Key.Enter)
            Submitted?.Invoke();
    }

    internal void EndEditing()
    {
        App.Input.Focused = null;
        EditingEnded?.Invoke(Text);
    }

    private void Publish()
    {
        var text = string.Concat(_characters);
        Placeholder?.SetActive(text.Length == 0);
        if (text == label.Text)
            return;

        label.Text = text;
        ValueChanged?.Invoke(text);
    }
}
