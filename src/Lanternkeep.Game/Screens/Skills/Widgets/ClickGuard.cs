namespace Lanternkeep.Game.Screens;

/// <summary>Ignores clicks for a moment after its object appears, so that the second half of a double click does nothing there.</summary>
public sealed class ClickGuard(SceneObject host) : Component(host)
{
    // As slow as a desktop lets a double click be by default.
    private const float Seconds = 0.5f;

    protected override void OnEnabled()
    {
        Host.Interactable = false;
        WhileActive.After(Seconds, () => Host.Interactable = true);
    }
}
