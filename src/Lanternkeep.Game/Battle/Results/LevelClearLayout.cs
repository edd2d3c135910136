/*
 * Builds the window shown after a cleared level: the loot shelf, the experience gained, the next
 * button with its pointer, and the reward gauge. The battle's loot count and experience are read
 * once, in the constructor, so both must be final before it is made.
 */
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Game.Battle;

internal sealed class LevelClearLayout
{
    public LevelClearLayout(SceneObject host, GameLobbySceneConnector battle)
    {
        var content = PopUp.ContentOf(host);
        content.Rays(Palette.Gold.WithAlpha(0.8f), size: 900).At(0, 600);
        content.Picture("story/lantern").At(0, 690);

        Window = new Window(content, Texts.Get(TextKeys.LevelCleared), 920, 940);
        Window.Body.At(0, 40);
        Loot = Window.Shelf(TextKeys.Rewards, top: 160, height: 400);
        // An empty shelf gets a line of text instead of loot.
        if (battle.RewardLoots.Count == 0)
            Loot.Label(Texts.Get(TextKeys.NoLoot), Lettering.Muted(44)).Stretch(40);

        var experience = Window.Body.Picture("ui/pill").Sized(300, 80).At(Anchor.Top, 0, -640).Host;
        experience.Picture("ui/icon_exp").Sized(96).At(Anchor.Left, 24, 0);
        experience.Label($"+{battle.HeroExp.ToMoneyString()}", Lettering.Outlined(50).OneLine()).Stretch(70, 4, 24, 4);

        Next = Window.Body.Button("Next", Texts.Get(TextKeys.Next)).Sized(440, 150).At(Anchor.Bottom, 0, 135);
        Arrow = Next.Host.Picture("ui/finger").Rotated(35).At(Anchor.Right, 30, -70).Host;
        // Swings between (30, -70) and (0, -30), 0.45 seconds each way. As a child of the button,
        // the pointer stays with it.
        Arrow.AnchoredMoveTo(new Vector2(0, -30), 0.45f).Eased(Ease.InOutSine).Looped(yoyo: true);
        Gage = Window.RewardGage();
    }

    public Window Window { get; }
    public SceneObject Loot { get; }
    public Button Next { get; }

    /// <summary>The tutorial's pointer at the next button.</summary>
    public SceneObject Arrow { get; }

    public UILevelClearRewardGage Gage { get; }
}
