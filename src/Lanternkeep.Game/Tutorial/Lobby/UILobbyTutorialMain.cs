namespace Lanternkeep.Game.Tutorial;

/// <summary>The town's tutorial layer: it plays the cutscene that is due and hands over to what follows it.</summary>
public sealed partial class UILobbyTutorialMain
{
    /// <summary>The step being shown. Screens read it to switch on their guided behaviour.</summary>
    public static TutorialType CurrentTutorialType
    {
        get => TutorialState.Instance.CurrentTutorialType;
        private set => TutorialState.Instance.CurrentTutorialType = value;
    }
}
