/*
 * Turns a change of tab into a message that carries the phase, which is the tab's index plus one:
 * the first tab gives phase 1.
 */
namespace Lanternkeep.Game.MapTool;

/// <summary>The tabs that choose which phase's grid is shown.</summary>
public sealed class UIMapToolPhaseToggleGroup(SceneObject host, Toggle[] toggles) : Component(host)
{
    public void Clear() => toggles[0].IsOn = true;

    protected override void OnCreated()
    {
        Toggle.Group(toggles);
        // Chosen before the handlers are attached, so the first selection publishes nothing.
        Clear();
        foreach (var toggle in toggles)
            toggle.ValueChanged += OnPhaseToggleChange;
    }

    private void OnPhaseToggleChange(bool isOn)
    {
        if (isOn)
            App.Messages.Publish(new MapToolChangePhaseMessage(Array.FindIndex(toggles, toggle => toggle.IsOn) + 1));
    }
}
