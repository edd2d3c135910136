/*
 * Shows one skill as a tile with a level plate, an info button and a check mark. SetData fills it
 * and decides whether it reacts at all. A tap goes through OnTap to SetSelected, which flips the
 * mark and raises OnChangeSelected; the level-up screen listens there to update its list and
 * projection, and calls CancelSelect to undo a choice.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>A skill with its level. In the level-up screen's list, a tap chooses it as fodder.</summary>
public sealed class UISkillLevelUpItem : Component
{
    private readonly CheckedSkillLayout _layout;
    private readonly Label _txtSkillLevel;
    private readonly Button _btnInfo;
    private SpecSkillGeneral? _specSkillGeneral;
    private UserSkillData? _userSkillData;
    private UISkillLevelUpScreen? _uiSkillLevelUpScreen;

    public UISkillLevelUpItem(SceneObject host) : base(host)
    {
        _layout = new CheckedSkillLayout(host);
        var plate = _layout.Tile.Icon.Host.Picture("ui/pill").At(Anchor.Bottom, 0, 52).Sized(150, 38).Host;
        _txtSkillLevel = plate.Label("", Lettering.Body(25).OneLine()).Stretch(10, 1, 10, 1);
        _btnInfo = host.IconButton("SkillInfo", "ui/icon_info").At(Anchor.TopRight, -18, -18).Sized(64);
    }

    public event Action<bool, UISkillLevelUpItem>? OnChangeSelected;

    /// <summary>While set, taps are ignored.</summary>
    public bool Lock { get; set; }

    /// <param name="screen">Null for a card that is only shown: it can be neither chosen nor sold.</param>
    public void SetData(SpecSkillGeneral skill, UserSkillData? card = null, UISkillLevelUpScreen? screen = null)
    {
        (_specSkillGeneral, _userSkillData, _uiSkillLevelUpScreen) = (skill, card, screen);
        _layout.Tile.SetData(skill);
        _txtSkillLevel.Text = Texts.Format(TextKeys.LabelAndValue, Texts.Get(TextKeys.Level), skill.skillLevel);
        _btnInfo.Host.SetActive(screen is not null);
        Host.Interactable = screen is not null;
    }

    public SpecSkillGeneral GetSpecSkillGeneral() => _specSkillGeneral ?? throw new InvalidOperationException($"{Host} shows no skill.");

    public UserSkillData GetUserSkillData() => _userSkillData ?? throw new InvalidOperationException($"{Host} shows no owned card.");

    /// <summary>
    /// Goes past Lock and the result test in OnTap, so the screen can drop a card even while taps
    /// on it are ignored.
    /// </summary>
    public void CancelSelect() => SetSelected(false);

    protected override void OnCreated()
    {
        _layout.BtnMain.Clicked += OnTap;
        // Both getters throw when unset, so a card given a screen, which shows this button, must
        // also be given its UserSkillData.
        _btnInfo.Clicked += () => PopUpSkillInfo.Open(GetSpecSkillGeneral(), GetUserSkillData(), PopUpSkillFrom.LevelUp);
    }

    private void OnTap()
    {
        // A checked card can be unchecked whatever the projection says, but a new one is accepted
        // only while the projected row's result is 0 or more.
        if (!Lock && _uiSkillLevelUpScreen is { } screen && (_layout.IsChecked || screen.CurrentUpgradeResultSkillGeneral.result >= 0))
            SetSelected(!_layout.IsChecked);
    }

    private void SetSelected(bool isSelected)
    {
        // Raising the event without a change would make the screen add the same item to its list
        // and projection twice.
        if (_layout.IsChecked == isSelected)
            return;
        _layout.IsChecked = isSelected;
        OnChangeSelected?.Invoke(isSelected, this);
    }
}
