namespace Lanternkeep.Game.Design;

/// <summary>Levels and tutorial levels by their position, counted from 1.</summary>
public sealed class SpecLevelDataContainer(SpecDataManager manager)
{
    /// <summary>The first-time tutorial plays the tutorial levels 1 to 3.</summary>
    public const int TutorialLevels = 3;

    private readonly SpecLevel[] _levels = manager.SpecData.specLevel;
    private readonly SpecLevel[] _tutorialLevels = manager.SpecData.specLevelTutorial;

    /// <summary>The level, or null past the last one.</summary>
    public SpecLevel? GetSpecLevel(int level) => level > _levels.Length ? null : _levels[level - 1];

    public SpecLevel GetTutorialLevel(int level) => _tutorialLevels[level - 1];

    public void ReLoad() => Array.ForEach(_levels, level => level.ReLoad());
}
