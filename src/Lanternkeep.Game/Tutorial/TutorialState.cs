namespace Lanternkeep.Game.Tutorial;

/// <summary>Where the tutorial stands in this run of the program. It outlives scenes and is never saved.</summary>
public sealed class TutorialState
{
    public static TutorialState Instance => App.Get<TutorialState>();

    public TutorialType CurrentTutorialType { get; set; }

    public int CurrentStep { get; set; }

    public bool IsInMatchingTutorial { get; set; }
}
