namespace Lanternkeep.Game.Core;

/// <summary>The themed widgets that every layout is built from. Each call adds a child; place it with At, Sized or Stretch.</summary>
public static class Kit
{
    /// <summary>How far a gauge's fill stays inside its track.</summary>
    public const float GaugeInset = 4;

    /// <summary>A sprite, given as "atlas/name", at its own size. With none, an empty picture to be filled later.</summary>
    public static Image Picture(this SceneObject parent, string? sprite = null)
    {
        var host = parent.Child(sprite ?? "Picture");
        var image = host.Attach(new Image(host) { Sprite = sprite is null ? null : App.Sprites[sprite] });
        image.SetNativeSize();
        return image;
    }

    /// <summary>A nine-sliced background that the pointer cannot pass through.</summary>
    public static SceneObject Panel(this SceneObject parent, string sprite = "ui/panel_plain") => parent.Picture(sprite).Host.Blocking();

    /// <summary>Plain colour over the whole parent.</summary>
    public static Fill Fill(this SceneObject parent, Color color)
    {
        var host = parent.Child("Fill").Stretch();
        return host.Attach(new Fill(host) { Color = color });
    }

    /// <summary>Text. Give it a size, so that it can wrap and shrink to fit.</summary>
    public static Label Label(this SceneObject parent, string text, TextStyle style)
    {
        var host = parent.Child("Label");
        return host.Attach(new Label(host) { Style = style, Text = text });
    }

    /// <summary>A button that clicks and dips but shows nothing yet; put pictures on its Face.</summary>
    public static Button BareButton(this SceneObject parent, string name) => parent.Child(name).Add<Button>().Clicking();

    /// <summary>A chunky coloured button with nothing on it yet.</summary>
    public static Button Button(this SceneObject parent, string name, ButtonColor color = ButtonColor.Green)
    {
        var button = parent.BareButton(name).Sized(380, 130);
        button.Face.Picture($"ui/button_{color.ToString().ToLowerInvariant()}").Stretch();
        return button;
    }

    public static Button Button(this SceneObject parent, string name, string text, ButtonColor color = ButtonColor.Green)
    {
        var button = parent.Button(name, color);
        button.Face.Label(text, Lettering.Outlined(52)).Stretch(26, 12, 26, 26);
        return button;
    }

    /// <summary>A button that is just a sprite, at the sprite's size.</summary>
    public static Button IconButton(this SceneObject parent, string name, string sprite)
    {
        var button = parent.BareButton(name);
        var icon = button.Face.Picture(sprite);
        button.Host.Size = icon.Host.Size;
        icon.Stretch();
        return button;
    }

    /// <summary>The label of a button that was made with a text.</summary>
    public static Label Caption(this Button button) => button.Face.GetAll<Label>().First();

    /// <summary>A tab. Join several with <see cref="Toggle.Group"/> and switch one on.</summary>
    public static Toggle Tab(this SceneObject parent, string name, string text)
    {
        var tab = parent.Child(name).Sized(360, 110).Add<Toggle>().Clicking();
        var back = tab.Face.Picture("ui/tab_off").Stretch();
        tab.Face.Label(text, Lettering.Outlined(46)).Stretch(24, 14, 24, 8);
        tab.ValueChanged += isOn => back.Sprite = App.Sprites[isOn ? "ui/tab_on" : "ui/tab_off"];
        return tab;
    }

    /// <summary>A bar from 0 to 1 unless given other bounds. Add a <see cref="UISliderSmooth"/> to make it slide.</summary>
    public static Slider Gauge(this SceneObject parent, Color color)
    {
        var track = parent.Picture("ui/gauge_track").Named("Gauge").Sized(300, 40).Host;
        var fill = track.Child("Room").Stretch(GaugeInset).Picture("ui/gauge_fill").Tinted(color).Stretch();
        return track.Attach(new Slider(track, fill));
    }

    /// <summary>A scrolling list. Fill its Content, then set its ContentHeight, for instance from ArrangeInGrid.</summary>
    public static ScrollView ScrollList(this SceneObject parent, string name) => parent.Child(name).Add<ScrollView>();

    public static TextField TextField(this SceneObject parent, string name, string placeholder = "", float fontSize = 48)
    {
        var box = parent.Picture("ui/field").Named(name).Sized(600, 110).Host;
        var margin = fontSize / 2;
        var hint = box.Label(placeholder, new TextStyle(fontSize) { Color = Palette.Lilac.WithAlpha(0.5f) }).Stretch(margin, 4, margin, 4);
        var notice = box.Label("", Lettering.Outlined(34, Palette.Red).OneLine()).At(Anchor.Bottom, 0, -34).Sized(700, 50);
        var field = box.Attach(new TextField(box, box.Label("", Lettering.Body(fontSize)).Stretch(margin, 4, margin, 4)));
        (field.Placeholder, field.RefusalNotice) = (hint.Host, notice.Host);

        // Read when it is needed: the level editor's scenes have no string table.
        field.Refused += () => notice.Text = Texts.Get(TextKeys.CharacterCannotBeUsed);
        return field;
    }

    /// <summary>An emitter that waits for Play.</summary>
    public static ParticleEmitter Particles(this SceneObject parent, ParticleStyle style)
    {
        var host = parent.Child("Particles");
        return host.Attach(new ParticleEmitter(host, style));
    }

    /// <summary>A slowly turning sunburst, to put behind a prize.</summary>
    public static Image Rays(this SceneObject parent, Color color, float size)
    {
        var rays = parent.Picture("ui/rays").Tinted(color).Sized(size);
        rays.Host.RotateTo(-360, 24).Eased(Ease.Linear).Looped();
        return rays;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Stops the pointer from reaching what lies behind.</summary>
    public static T Blocking<T>(this T item) where T : IPlaceable
    {
        item.Host.Attach(new PointerTarget(item.Host));
        return item;
    }

    /// <summary>Gives a button the click sound.</summary>
    public static T Clicking<T>(this T button) where T : Button
    {
        button.Host.Attach(new ClickSound(button.Host, button));
        return button;
    }
}
