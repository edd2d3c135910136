/*
 * Builds the window that the exit and the defeat popups share: a portrait beside a message, a loot
 * shelf and two buttons. Both factories go through one private constructor and differ in texts;
 * the defeat one also hangs the reward gauge and, if asked, the energy cost below the go-on
 * button. The popup then fills the shelf and attaches the clicks.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>The window of a level that is lost, or about to be left.</summary>
public sealed class LevelUnfinishedLayout
{
    private LevelUnfinishedLayout(SceneObject host, string titleKey, string messageKey, string goOnName, string goOnKey)
    {
        Window = new Window(PopUp.ContentOf(host), Texts.Get(titleKey), 920, 1040);
        var paper = Window.Body.At(0, 90).Picture("ui/panel_paper").Sized(800, 210).At(Anchor.Top, 0, -215).Host;
        paper.Picture("ui/hero_portrait").Sized(160).At(Anchor.Left, 110, 0);
        paper.Label(Texts.Get(messageKey), Lettering.OnPaper(42)).Stretch(210, 22, 34, 22);
        Loot = Window.Shelf(TextKeys.PossibleLoot, top: 410, height: 350);
        GiveUp = Window.Body.Button("GiveUp", Texts.Get(TextKeys.GiveUp), ButtonColor.Red).Sized(380, 165).At(Anchor.Bottom, -210, 145);
        GoOn = Window.Body.Button(goOnName, Texts.Get(goOnKey)).Sized(380, 165).At(Anchor.Bottom, 210, 145);
    }

    public Window Window { get; }
    public SceneObject Loot { get; }
    public Button GiveUp { get; }
    public Button GoOn { get; }

    public static LevelUnfinishedLayout ForExit(SceneObject host) =>
        new(host, TextKeys.LeaveBattle, TextKeys.LeaveBattleWarning, "Continue", TextKeys.Continue);

    public static LevelUnfinishedLayout ForFail(SceneObject host, bool costsEnergy)
    {
        var layout = new LevelUnfinishedLayout(host, TextKeys.LevelFailed, TextKeys.LevelFailedAdvice, "Restart", TextKeys.TryAgain);
        layout.Window.RewardGage();
        if (costsEnergy)
            UILevelStartCost.Below(layout.GoOn);
        return layout;
    }

    /// <summary>
    /// Takes away both ways of giving up, the button and the window's close button. The remaining
    /// button keeps its height and moves from x 210 to 0, into the middle.
    /// </summary>
    public void LeaveOnlyGoOn()
    {
        GiveUp.Hidden();
        Window.CloseButton.Hidden();
        GoOn.At(Anchor.Bottom, 0, GoOn.Host.AnchoredPosition.Y);
    }
}
