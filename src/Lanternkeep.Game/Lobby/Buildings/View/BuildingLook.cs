namespace Lanternkeep.Game.Lobby;

/// <summary>The picture of a building at a level. Each building has three, and grows into the next every third level.</summary>
/// <param name="Height">From the ground line to the roof, in the picture's pixels.</param>
internal readonly record struct BuildingLook(Sprite? Sprite, float Height)
{
    private const int LevelsPerLook = 3;

    public static BuildingLook Of(SpecObjectGeneral level)
    {
        var type = UpgradeRule.TypeOf(level.objID);
        float[] heights = type switch
        {
            BuildingType.Castle => [393, 452, 452],
            BuildingType.Tower => [263, 294, 296],
            BuildingType.House => [224, 237, 266],
            BuildingType.Farm => [148, 210, 248],
            BuildingType.Mine => [159, 205, 272],
            BuildingType.Storage => [185, 219, 274],
            _ => [172, 211, 278],
        };
        var look = Math.Min((level.ObjectLevel - 1) / LevelsPerLook, heights.Length - 1);
        return new(App.Sprites[$"town/{type.ToString().ToLowerInvariant()}_{look + 1}"], heights[look]);
    }
}
