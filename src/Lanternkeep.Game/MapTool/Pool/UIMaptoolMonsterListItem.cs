/*
 * Publishes each change its toggle reports, together with the monster. The pool answers by adding
 * or removing a row, so neither list refers to the other.
 */
namespace Lanternkeep.Game.MapTool;

/// <summary>A row of the list of every monster.</summary>
public sealed class UIMaptoolMonsterListItem(SceneObject host, SpecMonsterGeneral monster) : Component(host)
{
    private readonly MonsterListRowLayout _ui = new(host, monster);

    public void Load() => _ui.Toggle.IsOn = true;

    public void Reset() => _ui.Toggle.IsOn = false;

    protected override void OnCreated() =>
        _ui.Toggle.ValueChanged += isOn => App.Messages.Publish(new MapToolMonsterSelectMessage(isOn, monster));
}
