namespace Lanternkeep.Game.Battle;

/// <summary>The battle screen from back to front. It has no camera, so a world position is a screen position.</summary>
public sealed class GameSceneLayout
{
    private const int Lands = 6;
    private const int BoardLayer = SortingLayers.World + 50;

    private static readonly ParticleStyle Motes = new("fx/dot")
    {
        Burst = 8,
        Rate = 3,
        Duration = float.PositiveInfinity,
        Life = (3, 5),
        Speed = (10, 36),
        Angle = (30, 150),
        Size = (10, 22),
        Spread = new(520, 280),
        FadeIn = 0.3f,
        StartColor = Color.Hex(0xfff0b0),
        IsAdditive = true,
    };

    public GameSceneLayout(Scene scene, GameLobbySceneConnector connector)
    {
        var backdrop = scene.AddCanvas("Backdrop", SortingLayers.Background);
        var land = Math.Clamp(connector.CurrentLevelSpec.stage, 1, Lands);
        backdrop.Picture($"lands/land_{land}").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);
        backdrop.Picture("battle/board_wall").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0);
        backdrop.Child("Motes").At(Anchor.Top, 0, -480).Emit(Motes);

        Monsters = scene.AddCanvas("Monsters", SortingLayers.World);
        Board = scene.AddCanvas("Board", BoardLayer);
        var bottom = scene.AddCanvas("Bottom", BoardLayer);
        SkillBar = bottom.Child("SkillBar").Sized(1080, 210).At(Anchor.Bottom, 0, 105);
        // Over the bar, so that a full skill's glow does not wash out the portrait.
        HeroPanel = bottom.Child("HeroPanel").Sized(1080, 128).At(Anchor.Bottom, 0, 274);
        Effects = scene.AddCanvas("Effects", SortingLayers.Effects);
        Top = scene.AddCanvas("Top", SortingLayers.Hud);
        Combo = Top.Child("Combo").At(Anchor.Top, 0, -170);
        Tutorial = scene.AddCanvas("Tutorial", SortingLayers.Tutorial);
    }

    public SceneObject Monsters { get; }
    public SceneObject Board { get; }
    public SceneObject HeroPanel { get; }
    public SceneObject SkillBar { get; }

    /// <summary>Bullets, bursts and texts: over the monsters, the board, the hero's panel and the skill bar.</summary>
    public SceneObject Effects { get; }

    public SceneObject Top { get; }
    public SceneObject Combo { get; }
    public SceneObject Tutorial { get; }
}
