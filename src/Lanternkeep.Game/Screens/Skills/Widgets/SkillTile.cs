/*
 * Composes a SkillIcon, a star strip and a name label in a fixed-size tile. SetData and Clear both
 * go through ShowStars, which rebuilds the strip each time, so one tile can be reused for skill
 * after skill.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>How a skill looks everywhere: its framed picture, its rank as stars along the lower edge, and its name.</summary>
public sealed class SkillTile
{
    public static readonly Vector2 Size = new(SkillIcon.NativeSize, 264);

    private readonly SceneObject _stars;

    public SkillTile(SceneObject parent)
    {
        Host = parent.Child("Tile").Sized(Size.X, Size.Y);
        var icon = Host.Child("Icon").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).Sized(SkillIcon.NativeSize);
        Icon = icon.Attach(new SkillIcon(icon));
        _stars = icon.Picture("ui/pill").Named("Stars").At(Anchor.Bottom, 0, 12).Hidden().Host;
        Name = Host.Label("", Lettering.Outlined(29)).At(Anchor.Bottom, 0, 34).Sized(Size.X + 4, 68);
    }

    public SceneObject Host { get; }

    public SkillIcon Icon { get; }

    public Label Name { get; }

    public void SetData(SpecSkillGeneral skill)
    {
        Icon.SetData(skill);
        Name.Text = Texts.Get(skill.strIdSkillName);
        ShowStars(skill.rank);
    }

    public void Clear()
    {
        Icon.Clear();
        Name.Text = "";
        ShowStars(0);
    }

    private void ShowStars(int rank)
    {
        // Each star is 46 wide and overlaps the next by 6. Rank 3 spans 126 in a strip of 146,
        // leaving 10 at either end; rank 0 hides the strip.
        _stars.Sized(rank * 40 + 26, 44).SetActive(rank > 0);
        // Without this, the stars of the previous skill would stay beside the new ones.
        _stars.DestroyChildren();
        for (var i = 0; i < rank; i++)
            _stars.Picture("ui/star").Sized(46);
        _stars.ArrangeInRow(gap: -6);
    }
}
