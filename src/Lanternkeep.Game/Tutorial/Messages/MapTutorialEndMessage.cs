namespace Lanternkeep.Game.Tutorial;

/// <summary>The stage info screen has opened during the map step.</summary>
public readonly record struct MapTutorialEndMessage;
