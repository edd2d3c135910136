/*
 * Builds the next-level window with two shelves and a start button that shows its energy cost.
 * Title and shelves stay empty until the popup knows which level it offers.
 */
namespace Lanternkeep.Game.Battle;

internal sealed class NextLevelLayout
{
    public NextLevelLayout(SceneObject host)
    {
        Window = new Window(PopUp.ContentOf(host), "", 920, 1090);
        Monsters = Window.Shelf(TextKeys.MonstersAhead, top: 160, height: 220);
        Loot = Window.Shelf(TextKeys.PossibleLoot, top: 465, height: 350);
        Start = Window.Body.At(0, 110).Button("Start", Texts.Get(TextKeys.Start)).Sized(440, 165).At(Anchor.Bottom, 0, 145);
        UILevelStartCost.Below(Start);
        Window.RewardGage();
    }

    public Window Window { get; }
    public SceneObject Monsters { get; }
    public SceneObject Loot { get; }
    public Button Start { get; }
}
