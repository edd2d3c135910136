/*
 * Builds the framed cards, pictures, labels and buttons of a sheet as children of a given scene
 * object. SheetFrame and SheetButton are put together from SheetPicture, SheetLabel and Text, and
 * the other builders return their widget for the caller to place. Texts are looked up once, when a
 * widget is built, so a later change of language does not reach it.
 */
using Lanternkeep.Engine;
using Lanternkeep.Game.Core;
using Lanternkeep.Game.Design;
using Lanternkeep.Game.Player;

namespace Lanternkeep.Game.Services;

/// <summary>The pieces that the service sheets are laid out from.</summary>
internal static class SheetWidgets
{
    private static readonly Color Ink = Color.Hex(0x2a1a3a);

    public static TextStyle Lettering(float size) => new(size) { OutlineColor = Ink, Outline = 0.12f };

    public static TextStyle OnPaper(float size) => new(size) { Color = Ink };

    public static string Text(string key)
    {
        // First throws when no row has the key, so a key must be in the table before a sheet uses
        // it. The default arm below serves unlisted languages, not blank cells: an empty
        // translation is returned as it is.
        var row = SpecDataManager.Instance.SpecData.specLocalizations.First(row => row.key == key);
        return UserCommonDataContainer.Instance.GetLanguage() switch
        {
            Language.French => row.fr,
            Language.German => row.de,
            Language.Italian => row.it,
            Language.Japanese => row.ja,
            Language.Korean => row.kr,
            Language.Russian => row.ru,
            Language.Spanish => row.es,
            Language.ChineseSimplified => row.zh_chs,
            _ => row.en,
        };
    }

    internal static Image SheetPicture(this SceneObject parent, string sprite)
    {
        var image = parent.Child(sprite).Add<Image>();
        image.Sprite = App.Sprites[sprite];
        // Comes after the sprite is set, because it takes that sprite's size; a caller may then
        // stretch or resize the image.
        image.SetNativeSize();
        return image;
    }

    internal static Label SheetLabel(this SceneObject parent, string text, TextStyle style)
    {
        var label = parent.Child("Text").Add<Label>();
        (label.Style, label.Text) = (style, text);
        return label;
    }

    internal static Button SheetButton(this SceneObject parent, string name, string sprite, Action clicked, string? textKey = null)
    {
        var button = parent.Child(name).Add<Button>();
        button.Face.SheetPicture(sprite).Stretch();
        if (textKey is not null)
            button.Face.SheetLabel(Text(textKey), Lettering(52) with { Wraps = false }).Stretch(28, 8, 28, 22);
        // Handlers run in the order they were added, so the click sounds before the caller's
        // action, which may close the sheet.
        button.Clicked += () => SoundManager.Instance.PlaySFX(E_SFX.Click);
        button.Clicked += clicked;
        return button;
    }

    internal static void SheetFrame(this SceneObject card, string titleKey, float width, float height)
    {
        card.Sized(width, height).SheetPicture("ui/panel").Stretch();
        // The ribbon keeps its 700 by 130 whatever size the card gets, so a card narrower than 700
        // would be overhung.
        var ribbon = card.SheetPicture("ui/ribbon").At(Anchor.Top, 0, -14).Sized(700, 130);
        ribbon.Host.SheetLabel(Text(titleKey), Lettering(54) with { Wraps = false }).Stretch(95, 14, 95, 34);
    }
}
