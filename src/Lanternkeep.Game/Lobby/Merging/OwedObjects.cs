namespace Lanternkeep.Game.Lobby;

/// <summary>
/// Objects that the player has earned but that an animation still holds back. Meanwhile the save has them as a loot bundle,
/// so a game that ends in between brings them back in a bubble.
/// </summary>
public readonly record struct OwedObjects(IReadOnlyList<int> ObjectIDs, UserLootDataBundle? Record);
