namespace Lanternkeep.Game.Tutorial;

/// <summary>The overlay that leads the player through a tutorial battle.</summary>
public sealed class UIIngameTutorialMain(SceneObject host) : Component(host)
{
    /// <summary>The number of the running step; 0 when no script runs.</summary>
    public static int CurrentStep => TutorialState.Instance.CurrentStep;

    /// <summary>While this holds, monsters neither count down nor attack.</summary>
    public static bool IsInMatchingTutorial => TutorialState.Instance.IsInMatchingTutorial;

    public void SetContainer() { }

    public void Off() { }
}
