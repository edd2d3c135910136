namespace Lanternkeep.Game.Player;

/// <summary>A language, stored as its number.</summary>
public enum Language
{
    English = 10,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Russian = 30,
    Spanish = 34,
    ChineseSimplified = 40,
    ChineseTraditional = 41,

    /// <summary>Any system language that the game has no name for.</summary>
    Unknown = 42,
}
