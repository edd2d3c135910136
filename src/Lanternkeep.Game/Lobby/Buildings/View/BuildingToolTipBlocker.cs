namespace Lanternkeep.Game.Lobby;

/// <summary>Covers the ground under the open building menu: a click there closes it, even while the board is locked.</summary>
public sealed class BuildingToolTipBlocker(SceneObject host, ToolTipBuildingUpgradeAndInfo menu) : PointerTarget(host)
{
    // Not on the interface's layer: the same press may go on to pan the town or pick up an object.
    protected override void OnCreated() => Layer = "";

    protected override void OnPointerClick(Vector2 screen) => menu.HideToolTip();
}
