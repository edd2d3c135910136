namespace Lanternkeep.Game.Core;

/// <summary>A message in a battle.</summary>
public sealed class PopUpAlertIngame(SceneObject host) : PopUpMessage(host);
