namespace Lanternkeep.Game.Screens;

/// <summary>Where things are on the painted map, in its own pixels with y down.</summary>
internal static class MapPlaces
{
    public static readonly Vector2 Size = new(2400, 3600);

    /// <summary>Each land's middle, and the places of its levels along the road.</summary>
    public static readonly ((int X, int Y) Center, (int X, int Y)[] Balls)[] Lands =
    [
        ((720, 2700),
        [
            (860, 3090), (670, 3030), (480, 2960), (440, 2780), (630, 2750),
            (820, 2820), (930, 2670), (770, 2550), (810, 2380), (1010, 2410),
        ]),
        ((1690, 2680),
        [
            (1390, 2620), (1410, 2810), (1520, 2980), (1720, 3040), (1910, 2960),
            (1980, 2780), (1810, 2690), (1650, 2580), (1750, 2420), (1950, 2380),
        ]),
        ((1700, 1820),
        [
            (1990, 2120), (1800, 2080), (1610, 2120), (1440, 2020), (1560, 1870),
            (1770, 1880), (1960, 1780), (1870, 1610), (1660, 1640), (1440, 1620),
        ]),
        ((700, 1740),
        [
            (1010, 1730), (960, 1910), (800, 2030), (600, 2040), (430, 1930),
            (510, 1760), (710, 1750), (800, 1590), (620, 1490), (420, 1460),
        ]),
        ((700, 920),
        [
            (420, 1170), (610, 1140), (800, 1200), (980, 1120), (880, 960),
            (680, 950), (480, 920), (530, 750), (740, 760), (960, 720),
        ]),
        ((1700, 900),
        [
            (1390, 860), (1410, 1050), (1540, 1200), (1740, 1240), (1930, 1170),
            (1990, 990), (1800, 1000), (1620, 940), (1610, 760), (1800, 700),
        ]),
    ];

    /// <summary>The place in the map's world, whose origin is the middle of the picture.</summary>
    public static Vector2 InWorld((int X, int Y) place) => new(place.X - Size.X / 2, Size.Y / 2 - place.Y);
}
