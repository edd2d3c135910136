/*
 * Builds images, labels, buttons, tabs and text fields as children of a scene object, all in one
 * style. Each method adds a child, dresses it and returns the new component, so that the caller
 * can size and place it. The larger controls are put together from Image and Label.
 */
namespace Lanternkeep.Game.MapTool;

/// <summary>The plain controls of the developer screens, whose texts are not localised.</summary>
internal static class MapToolControls
{
    private static readonly Color Ink = Color.Hex(0x2a1a3a);

    /// <summary>
    /// The child is named after its sprite; null gives a child named "Image" with no sprite, to be
    /// set later.
    /// </summary>
    public static Image Image(this SceneObject parent, string? sprite)
    {
        var image = parent.Child(sprite ?? "Image").Add<Image>();
        image.Sprite = sprite is null ? null : App.Sprites[sprite];
        return image;
    }

    public static Label Label(this SceneObject parent, string text, float size)
    {
        var label = parent.Child("Label").Add<Label>();
        (label.Text, label.Style) = (text, new TextStyle(size) { OutlineColor = Ink, Outline = 0.1f });
        return label;
    }

    /// <summary>
    /// The text serves both as the caption and as the name of the child.
    /// </summary>
    public static Button Button(this SceneObject parent, string text, string sprite)
    {
        var button = parent.Child(text).Add<Button>();
        button.Face.Image(sprite).Stretch().BorderScale = 0.7f;
        button.Face.Label(text, 36).Stretch(16, 4, 16, 14);
        return button;
    }

    public static Button IconButton(this SceneObject parent, string sprite)
    {
        var button = parent.Child(sprite).Add<Button>();
        button.Face.Image(sprite).Stretch();
        return button;
    }

    public static Toggle Tab(this SceneObject parent, string text)
    {
        var tab = parent.Child(text).Add<Toggle>();
        var plate = tab.Face.Image("ui/tab_off").Stretch();
        plate.BorderScale = 0.6f;
        tab.Face.Label(text, 30).Stretch(10, 8, 10, 2);
        // The plate follows ValueChanged alone, so it shows the off sprite until that event is
        // first raised.
        tab.ValueChanged += isOn => plate.Sprite = App.Sprites[isOn ? "ui/tab_on" : "ui/tab_off"];
        return tab;
    }

    public static TextField TextField(this SceneObject parent, float size)
    {
        var box = parent.Image("ui/field");
        box.BorderScale = 0.6f;
        var label = box.Host.Label("", size).Stretch(12, 4, 12, 4);
        // The field sits on the box's own object and is handed the label inside it to write in.
        return box.Host.Add<TextField>(label);
    }
}
