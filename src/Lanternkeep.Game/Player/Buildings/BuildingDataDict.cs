namespace Lanternkeep.Game.Player;

/// <summary>Buildings by unique id.</summary>
public sealed class BuildingDataDict : SerializableDictionary<int, BuildingData>;
