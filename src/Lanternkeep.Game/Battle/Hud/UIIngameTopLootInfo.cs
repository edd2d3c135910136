/*
 * Keeps the running total and its label in step, and gives flying loot its target through IconPos.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>Counts the loot that has flown in during this battle.</summary>
public sealed class UIIngameTopLootInfo(SceneObject host) : Component(host)
{
    private readonly UIIngameTopLootInfoLayout _layout = new(host);

    public int Amount { get; private set; }

    public Vector2 IconPos => _layout.Icon.Position;

    public void AddAmount(int amount)
    {
        Amount += amount;
        _layout.Count.Text = Amount.ToMoneyString();
        // Pieces can land in quick succession, so the last punch is stopped before a new one
        // starts.
        _layout.Icon.KillTweens();
        _layout.Icon.Punch(0.35f, 0.3f);
    }
}
