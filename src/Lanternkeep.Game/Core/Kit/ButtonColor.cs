namespace Lanternkeep.Game.Core;

public enum ButtonColor
{
    /// <summary>The main action.</summary>
    Green,
    Blue,
    Red,
    Gold,
    Plum,
}
