namespace Lanternkeep.Game.Core;

/// <summary>A window with a picture and a message on paper and, below them, two buttons side by side.</summary>
internal sealed class ChoiceLayout
{
    public ChoiceLayout(SceneObject host, string title, (string Name, string Text, ButtonColor Color) left, (string Name, string Text, ButtonColor Color) right)
    {
        var window = new Window(PopUp.ContentOf(host), title, 920, 940, closable: false);
        Title = window.Title;
        var paper = window.Body.Picture("ui/panel_paper").Stretch(56, 170, 56, 250).Host;
        paper.Picture("ui/icon_warning").At(Anchor.Top, 0, 10).Sized(120);
        Description = paper.Label("", Lettering.OnPaper(44)).Stretch(36, 150, 36, 30);
        Left = window.Body.Button(left.Name, left.Text, left.Color).Sized(380, 150).At(Anchor.Bottom, -200, 130);
        Right = window.Body.Button(right.Name, right.Text, right.Color).Sized(380, 150).At(Anchor.Bottom, 200, 130);

        // A word broken over two lines reads worse than a smaller one.
        foreach (var caption in new[] { Left, Right }.Select(button => button.Caption()))
            caption.Style = caption.Style.OneLine();
    }

    public Label Title { get; }
    public Label Description { get; }
    public Button Left { get; }
    public Button Right { get; }
}
