namespace Lanternkeep.Game.Tutorial;

/// <summary>The overlay that leads the player through a tutorial battle.</summary>
public sealed class UIIngameTutorialMain(SceneObject host) : Component(host)
{
    public static int CurrentStep => 0;

    public void SetContainer() { }

    public void Off() { }
}
