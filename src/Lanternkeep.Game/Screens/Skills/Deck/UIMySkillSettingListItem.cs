namespace Lanternkeep.Game.Screens;

/// <summary>One owned skill on the deck screen, checked while it sits in the deck.</summary>
public sealed class UIMySkillSettingListItem(SceneObject host, UserSkillData card, Action<UIMySkillSettingListItem> onTap)
    : Component(host)
{
    private readonly CheckedSkillLayout _layout = new(host);

    public UserSkillData UserSkillData { get; } = card;

    /// <summary>While set, taps are ignored.</summary>
    public bool Lock { get; set; }

    public void SetData(SpecSkillGeneral skill) => _layout.Tile.SetData(skill);

    public void SetCheckState(bool isChecked) => _layout.IsChecked = isChecked;

    protected override void OnCreated() => _layout.BtnMain.Clicked += () =>
    {
        if (!Lock)
            onTap(this);
    };
}
