namespace Lanternkeep.Game.Core;

/// <summary>Covers the screen while the lobby swaps its main view. Its object is screen-sized and starts hidden.</summary>
public sealed class ViewTransitionBlocker(SceneObject host) : Component(host)
{
    private const float FadeSeconds = 0.25f;

    public void StartClose(Action? onComplete) => Fade(0, 1, onComplete);

    public void StartOpen(Action? onComplete) => Fade(1, 0, onComplete + (() => Host.SetActive(false)));

    protected override void OnCreated() => Host.Hidden().Fill(Palette.Night).Blocking();

    private void Fade(float from, float to, Action? onComplete)
    {
        Host.SetActive(true);
        Host.Alpha = from;
        Host.KillTweens();
        Host.FadeTo(to, FadeSeconds).OnComplete(() => onComplete?.Invoke());
    }
}
