namespace Lanternkeep.Game.Tutorial;

/// <summary>How a step of a tutorial battle is shown and ended. Stored by number.</summary>
public enum IngameTutorialStyle
{
    /// <summary>Read, and tap on.</summary>
    Just_Click = 0,

    /// <summary>Chain the tiles that are shown.</summary>
    Matching = 1,

    /// <summary>A hint at a full skill that a tap ends.</summary>
    Skill_Click = 2,

    /// <summary>A hint at a full skill that casting it ends.</summary>
    Skill_Use = 3,
}
