/*
 * Adds an event to each clip listed in the time table when the component is created, so that
 * playing the clip raises OnAttackTimeEvent with its name.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>Announces the moment within a clip at which its attack lands.</summary>
public sealed class OnAttackTimeAnimationEventDispatcher(SceneObject host, Animator animator, StringFloatDict animationTimeDict)
    : Component(host)
{
    public event Action<string>? OnAttackTimeEvent;

    public void OnAttackTimeHandler(string name) => OnAttackTimeEvent?.Invoke(name);

    public float GetEventTime(string key) => animationTimeDict[key];

    protected override void OnCreated()
    {
        // Clips without an entry are filtered out before GetEventTime looks them up.
        foreach (var clip in animator.Clips.Where(clip => animationTimeDict.ContainsKey(clip.Name)))
            clip.AddEvent(GetEventTime(clip.Name), () => OnAttackTimeHandler(clip.Name));
    }
}
