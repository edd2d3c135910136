namespace Lanternkeep.Game.Battle;

/// <summary>The banner of a won level. It goes by itself, or sooner if the player presses on.</summary>
public sealed class PopUpVictory(SceneObject host, GameLobbySceneConnector connector, SoundManager sound, AppEventManager events)
    : PopUp(host)
{
    private const float ParticleDelay = 1;
    private const float Seconds = 3;
    private const int LastFunnelLevel = 50;

    private readonly VictoryLayout _layout = new(host);

    protected override Button CloseButton => _layout.Continue;

    /// <summary>The step of the first-session funnel that a win stands for, if any.</summary>
    public static string? FunnelStep(TutorialType? tutorial, int level) => tutorial switch
    {
        TutorialType.GameScene_1 => "07-02. Game Scene 1 Tutorial Complete",
        TutorialType.GameScene_2_Skill => "07-04. Game Scene 2 Tutorial Complete",
        TutorialType.GameScene_3 => "07-10. Game Scene 3 Tutorial Complete",
        _ => level <= LastFunnelLevel ? $"1{level}-1. Level {level} Cleared" : null,
    };

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        sound.PlaySFX(E_SFX.Victory);
        this.After(ParticleDelay, () => _layout.Particles.ForEach(particles => particles.Play()));
        this.After(Seconds, () => PopUpManager.Close(this));

        TutorialType? tutorial = connector.IsTutorialLevel ? connector.CurrentIngameTutorialType : null;
        if (FunnelStep(tutorial, connector.CurrentLevelSpec.level) is { } step)
            events.SendFTUE(step);
    }
}
