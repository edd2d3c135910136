namespace Lanternkeep.Game.Screens;

/// <summary>Puts interface objects over places in a world, pair by pair, each time it is switched on.</summary>
public sealed class UIButtonPositionCalculator(
    SceneObject host, Camera camera, IReadOnlyList<SceneObject> listSlots, IReadOnlyList<SceneObject> listTargets) : Component(host)
{
    private const string Rule = "----------------";

    protected override void OnEnabled()
    {
        foreach (var (slot, target) in listSlots.Zip(listTargets))
        {
            var screenPoint = camera.WorldToScreen(slot.Position);
            target.ScreenPosition = screenPoint;
            foreach (var line in (string[])[Rule, screenPoint.ToString(), target.AnchoredPosition.ToString(), Rule])
                App.Log.Info(line);
        }
    }
}
