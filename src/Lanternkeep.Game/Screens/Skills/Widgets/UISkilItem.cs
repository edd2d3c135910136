namespace Lanternkeep.Game.Screens;

/// <summary>One skill, with a note on ranks that shows while it is held.</summary>
public sealed class UISkilItem : Component
{
    private readonly SkillTile _tile;
    private readonly ButtonTooltip _buttonTooltipRank;
    private readonly ToolTipGeneral _toolTipRankDesc;

    /// <param name="scale">The size of the skill; the note keeps its own.</param>
    public UISkilItem(SceneObject host, float scale) : base(host)
    {
        _buttonTooltipRank = host.Child("Rank").Sized(SkillTile.Size.X, SkillTile.Size.Y).Scaled(scale).Add<ButtonTooltip>();
        _tile = new SkillTile(_buttonTooltipRank.Face);
        // Across the middle of the window, wherever the skill stands in it.
        var below = host.Child("RankNote").At(-host.LocalPosition.X, -SkillTile.Size.Y / 2 * scale - 130).OnLayer(SortingLayers.Overlay);
        _toolTipRankDesc = below.Child("ToolTip").Add<ToolTipGeneral>();
    }

    /// <summary>Off where the name already stands in a title.</summary>
    public bool ShowsName
    {
        set => _tile.Name.Host.SetActive(value);
    }

    public void SetData(SpecSkillGeneral skillData) => _tile.SetData(skillData);

    public void OnShowToolTip() => _toolTipRankDesc.Show(Texts.Get(TextKeys.SkillRank), Texts.Get(TextKeys.SkillRankDescription));

    public void OnCloseToolTip() => _toolTipRankDesc.Hide();

    protected override void OnCreated()
    {
        _buttonTooltipRank.OnShowToolTip += OnShowToolTip;
        _buttonTooltipRank.OnCloseToolTip += OnCloseToolTip;
    }
}
