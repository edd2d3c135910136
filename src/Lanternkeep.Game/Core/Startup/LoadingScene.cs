using Lanternkeep.Game.Battle;

namespace Lanternkeep.Game.Core;

/// <summary>The short pause between the lobby and a battle, in which the music fades out.</summary>
public sealed class LoadingScene(SoundManager sound, GameLobbySceneConnector connector, Application application, PopUpManager popUps)
    : ISceneBuilder
{
    private const float MusicFadeSeconds = 0.8f;
    private const float WaitSeconds = 0.5f;

    public void Build(Scene scene)
    {
        ShowLantern(scene.AddCanvas("Loading", SortingLayers.Background));
        sound.PauseBGM(MusicFadeSeconds);
        GC.Collect();
        application.QuitAsked += MayQuit;
        scene.Lifetime.OnEnd(() => application.QuitAsked -= MayQuit);
        GoOn(scene).Forget();
    }

    private async Task GoOn(Scene scene)
    {
        await scene.Delay(WaitSeconds);
        await scene.WaitUntil(() => popUps.Top is not PopUpLevelExit);
        App.Scenes.Load(connector.IsLevelStart ? SceneNames.Game : SceneNames.Lobby);
    }

    // On the way into a battle, the energy is already spent: a close asks what the battle would.
    private bool MayQuit() => !connector.IsLevelStart || LeaveBattleQuestion.MayQuit(connector, popUps);

    private static void ShowLantern(SceneObject canvas)
    {
        canvas.Fill(Palette.Night);
        var glow = canvas.Picture("ui/glow").Tinted(Palette.Gold.WithAlpha(0.45f)).Sized(760).Host;
        glow.ScaleTo(1.15f, 0.5f).Eased(Ease.InOutSine).Looped(yoyo: true);
        var lantern = canvas.Picture("story/lantern").Pivoted(Anchor.Top).At(0, 170).Rotated(-10).Host;
        lantern.RotateTo(10, 0.5f).Eased(Ease.InOutSine).Looped(yoyo: true);
    }
}
