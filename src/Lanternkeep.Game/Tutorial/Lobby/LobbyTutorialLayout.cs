namespace Lanternkeep.Game.Tutorial;

/// <summary>The town's tutorial layer from back to front. Its marks follow their targets while the camera moves.</summary>
public sealed class LobbyTutorialLayout
{
    // Heights of the hint box, each clear of what its step points at.
    public const float HintUnderMine = -520;
    public const float HintOverCoins = 130;
    public const float HintOverMenu = -400;
    public const float HintUnderCastle = 62;
    public const float HintUnderCastleMenu = -210;
    public const float HintOverBoard = 293;
    public const float HintOverMap = 400;

    public LobbyTutorialLayout(SceneObject host)
    {
        Blocker = host.Child("Blocker", active: false).Add<Spotlight>();
        TransparentBlocker = host.Child("TransparentBlocker").Stretch().Blocking();
        Hint = host.Child("Hint").Add<HintBox>();
        Arrow = host.BouncingArrow().Add<Follower>();
        TappingFinger = host.TappingFinger().Add<Follower>();
        DraggingFinger = host.Finger();
        Cutscene = host.Child("Cutscene", active: false).Add<UILobbyCutscene>();
    }

    public Spotlight Blocker { get; }

    /// <summary>Takes the pointer while a step plays out and there is nothing to press.</summary>
    public SceneObject TransparentBlocker { get; }

    public HintBox Hint { get; }
    public Follower Arrow { get; }
    public Follower TappingFinger { get; }
    public SceneObject DraggingFinger { get; }
    public UILobbyCutscene Cutscene { get; }

    public void HideAll()
    {
        DraggingFinger.KillTweens();
        foreach (var part in (IPlaceable[])[Blocker, TransparentBlocker, Hint, Arrow, TappingFinger, DraggingFinger, Cutscene])
            part.Hidden();
    }
}
