namespace Lanternkeep.Game.Core;

/// <summary>What lies in front of what. An area may use the numbers between two of these for its own layers.</summary>
public static class SortingLayers
{
    public const int Background = 0;
    public const int World = 100;
    public const int Effects = 200;
    public const int Hud = 300;
    public const int Screens = 400;
    public const int TopBar = 500;
    public const int Tutorial = 600;
    public const int PopUps = 700;

    /// <summary>Alerts, flying currency and hints that must show over popups.</summary>
    public const int Overlay = 800;

    public const int Transition = 900;
    public const int ServiceSheets = 1000;
}
