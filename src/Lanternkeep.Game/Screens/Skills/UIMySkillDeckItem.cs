namespace Lanternkeep.Game.Screens;

/// <summary>One slot of the deck. It sizes its own object.</summary>
public sealed class UIMySkillDeckItem(SceneObject host) : Component(host)
{
    private readonly Image _icon = host.Sized(184).Picture().Sized(160);

    public void Clear() => _icon.Sprite = null;

    public void SetData(SpecSkillGeneral spec, UserSkillData card) => _icon.Sprite = App.Sprites[$"skills/skill_{spec.ChainID}"];

    public void SetActiveInfoButton(bool isActive) { }

    public void SetPlace(UIMySkillDeckItemPlace place) { }
}
