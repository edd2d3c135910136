namespace Lanternkeep.Game.Lobby;

/// <summary>The plot of one building.</summary>
/// <param name="Foot">The middle of the building's ground line, in the world.</param>
public sealed record BuildingSite(int BuildingUniqueID, BuildingType Type, Vector2 Foot)
{
    /// <summary>World units for each pixel of a building's picture, at which the largest looks fit their plots.</summary>
    public const float ArtScale = 0.78f * TownLayout.UnitsPerPixel;
}
