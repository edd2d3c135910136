namespace Lanternkeep.Game.Services;

/// <summary>
/// What an outside service puts on screen. Like a phone's own sheets it lies over the whole game, whatever the scene and the
/// time scale, and it always ends with an answer. The back key answers no.
/// </summary>
public abstract class ServiceSheet : Component
{
    private readonly TaskCompletionSource<bool> _answer = new();

    protected ServiceSheet(SceneObject host) : base(host)
    {
        host.Fill(Palette.Dim).Blocking();
        Card = host.Child("Card").Scaled(0.8f);
        Card.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    protected SceneObject Card { get; }

    public void Dismiss() => Close(false);

    protected static Task<bool> Open<TSheet>(params object[] arguments) where TSheet : ServiceSheet =>
        App.Scenes.Persistent.AddCanvas(typeof(TSheet).Name, SortingLayers.ServiceSheets).Add<TSheet>(arguments)._answer.Task;

    protected void Close(bool answer)
    {
        Host.Destroy();
        _answer.TrySetResult(answer);
    }
}
