namespace Lanternkeep.Game.Core;

/// <summary>
/// A bar near the top of every screen that says why progress is not being saved. The pointer passes through it, and popups
/// lie over it, so that what they ask stays readable.
/// </summary>
public sealed class SaveProblemNotice
{
    private readonly SceneObject _canvas;

    public SaveProblemNotice(Scene persistent)
    {
        _canvas = persistent.AddCanvas("SaveProblem", SortingLayers.PopUps - 1);
        var bar = _canvas.Picture("ui/panel").Named("SaveProblem").Sized(1040, 250).At(Anchor.Top, 0, -390).Host;
        bar.Picture("ui/icon_warning").Sized(110).At(Anchor.Left, 90, 0);
        Text = bar.Label("", Lettering.Body(38).Left()).Stretch(170, 34, 44, 34);
    }

    public Label Text { get; }

    public void Destroy() => _canvas.Destroy();
}
