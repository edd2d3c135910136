namespace Lanternkeep.Game.Tutorial;

/// <summary>One step of a tutorial battle's script.</summary>
/// <param name="delay">Seconds from the end of the step before.</param>
/// <param name="finger_move_duration">Seconds for one pass of the finger along the chain.</param>
/// <param name="desc_key">The text key of the hint; empty for none.</param>
public sealed record IngameTutorialData(
    int step,
    TutorialType tutorial_type,
    float delay,
    IngameTutorialStyle tutorial_style,
    float finger_move_duration,
    bool use_arrow,
    bool need_dialog,
    string desc_key);
