using System.Globalization;
using System.Text;

namespace Lanternkeep.Game.Screens;

/// <summary>Asks a new player for their name, and proposes one.</summary>
public sealed class PopUpUserName(SceneObject host, UserCommonDataContainer player) : PopUp(host)
{
    public const int MaxLength = 24;

    private readonly UserNameLayout _layout = new(host);

    public static string GetAutoName() => App.Random.Pick(DefaultNames.All);

    /// <summary>
    /// A name needs a letter that shows: the story speaks it, and a blank one would read as a gap. Marks alone (accents
    /// with no letter under them) show only as a speck.
    /// </summary>
    public static bool IsName(string text) => text.EnumerateRunes().Any(letter => !IsBlank(letter) && !IsMark(letter));

    public override void Close(PopUpManager popUpManager)
    {
        base.Close(popUpManager);
        player.SaveTutorialHistory(TutorialType.Cutscene_2);
    }

    protected override void OnPopUpCreated() => PopupWidget.HidesOnBack = false;

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        _layout.BtnOk.Clicked += OnClickOK;
        _layout.InputField.Submitted += OnClickOK;
        _layout.InputField.MaxLength = MaxLength;
        _layout.InputField.ValueChanged += name => _layout.BtnOk.Interactable = IsName(name);
        _layout.InputField.Text = GetAutoName();
        _layout.InputField.Focus();
    }

    private void OnClickOK()
    {
        if (!IsName(_layout.InputField.Text))
            return;

        player.SetUserName(Trimmed(_layout.InputField.Text));
        PopUpManager.Close(this);
    }

    /// <summary>
    /// The name as it is kept: what shows nothing at either end would be a gap in every line that speaks it, and a mark with
    /// no letter to sit on (at the start, or after a blank) a speck.
    /// </summary>
    private static string Trimmed(string text)
    {
        var kept = new List<Rune>();
        foreach (var letter in text.EnumerateRunes())
        {
            if (!IsMark(letter) || kept is [.., var before] && !IsBlank(before))
                kept.Add(letter);
        }

        return string.Concat(kept.SkipWhile(IsBlank).Reverse().SkipWhile(IsBlank).Reverse());
    }

    private static bool IsBlank(Rune letter) => Rune.IsWhiteSpace(letter) || Rune.GetUnicodeCategory(letter) == UnicodeCategory.Format;

    private static bool IsMark(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
