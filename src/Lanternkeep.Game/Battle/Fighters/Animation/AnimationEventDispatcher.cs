namespace Lanternkeep.Game.Battle;

/// <summary>Announces the start and the end of every clip of the animator on its object.</summary>
public sealed class AnimationEventDispatcher(SceneObject host) : Component(host)
{
    public event Action<string>? OnAnimationStart;
    public event Action<string>? OnAnimationComplete;

    public void AnimationStartHandler(string name) => OnAnimationStart?.Invoke(name);

    public void AnimationCompleteHandler(string name) => OnAnimationComplete?.Invoke(name);

    protected override void OnCreated()
    {
        foreach (var clip in Host.Get<Animator>()?.Clips ?? [])
            clip.AddEvent(0, () => AnimationStartHandler(clip.Name)).AddEvent(clip.Seconds, () => AnimationCompleteHandler(clip.Name));
    }
}
