namespace Lanternkeep.Game.Core;

/// <summary>A framed panel with a title ribbon and a close button: the body of most popups.</summary>
public sealed class Window
{
    /// <summary>Keep content about 60 from the sides and the bottom, and 100 from the top.</summary>
    public Window(SceneObject parent, string title, float width, float height, bool closable = true)
    {
        Body = parent.Panel("ui/panel").Named("Window").Sized(width, height);
        var ribbon = Body.Picture("ui/ribbon").At(Anchor.Top, 0, -14).Sized(MathF.Min(700, width - 190), 130).Host;
        Title = ribbon.Label(title, Lettering.Outlined(54)).Stretch(92, 16, 92, 36);
        CloseButton = Body.IconButton("Close", "ui/button_close").At(Anchor.TopRight, -26, -26);
        CloseButton.Host.SetActive(closable);
    }

    public SceneObject Body { get; }
    public Label Title { get; }
    public Button CloseButton { get; }
}
