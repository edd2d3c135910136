/*
 * Pairs a picture with a label and leaves their placement to the subclass, which is asked to
 * arrange them again whenever the text is set.
 */
namespace Lanternkeep.Game.Core;

/// <summary>An icon with a short text, such as a price.</summary>
public abstract class UIIconText(SceneObject host, float fontSize) : Component(host)
{
    public Image Icon { get; } = host.Picture();
    public Label Label { get; } = host.Label("", Lettering.Outlined(fontSize).OneLine());

    public string Text
    {
        get => Label.Text;
        set => SetText(value);
    }

    public Color FontColor
    {
        set => Label.Color = value;
    }

    public void Set(Sprite? iconSprite, string value)
    {
        SetSprite(iconSprite);
        // The text goes last because setting it runs Arrange, which then sees the new sprite.
        SetText(value);
    }

    public void SetSprite(Sprite? iconSprite) => Icon.Sprite = iconSprite;

    public void SetText(string value)
    {
        Label.Text = value;
        Arrange(Host.Rect.Size);
    }

    protected abstract void Arrange(Vector2 room);
}
