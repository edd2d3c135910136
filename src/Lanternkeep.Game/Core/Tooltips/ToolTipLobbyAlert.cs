/*
 * Wakes the alert object and passes its text to the base tooltip, either as given or looked up by
 * key first.
 */
namespace Lanternkeep.Game.Core;

/// <summary>The lobby's one-line alert bubble.</summary>
public sealed class ToolTipLobbyAlert(SceneObject host) : DriftingToolTip(host, (Delay: 0.5f, Seconds: 1.5f, Distance: 70))
{
    private const float StillSeconds = 2;

    public void Show(string description, MoveDirection tweenDirection = MoveDirection.Up)
    {
        Host.SetActive(true);
        SetText(description, tweenDirection);
    }

    public void ShowByLocalKey(string localKey, MoveDirection tweenDirection = MoveDirection.Up) =>
        Show(Texts.Get(localKey), tweenDirection);

    public void SetText(string description, MoveDirection tweenDirection)
    {
        SetDescription(description, tweenDirection);
        // With no direction to drift in, the bubble is hidden by a timer instead, 2 seconds after
        // the text is set.
        if (tweenDirection == MoveDirection.None)
            this.After(StillSeconds, Hide);
    }
}
