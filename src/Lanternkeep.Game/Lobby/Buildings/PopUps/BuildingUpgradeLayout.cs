/*
 * Builds the upgrade popup as a column of rows: the two pictures, the description, two
 * requirements, the needs and the button. PopUpBuildingUpgrade fills the widgets and hides those
 * that do not apply, then calls Arrange, which places what is left and sizes the window. Arrange
 * must therefore come after the last change of visibility.
 */
namespace Lanternkeep.Game.Lobby;

internal sealed class BuildingUpgradeLayout
{
    private const float Width = 940;
    private const float InnerWidth = 820;
    private const float Gap = 20;

    private readonly SceneObject _rows;
    private readonly SceneObject _needs;

    public BuildingUpgradeLayout(SceneObject host)
    {
        Window = new Window(PopUp.ContentOf(host), Texts.Get(TextKeys.Upgrade), Width, 1000);
        // Rows get no position of their own below, because Arrange stacks them in the order they
        // are created here.
        _rows = Window.Body.Child("Rows").At(0, -22);

        var stage = _rows.Picture("ui/panel_inset").Sized(InnerWidth, 430).Host;
        stage.Rays(Palette.Gold.WithAlpha(0.5f), 380).At(205, 24);
        CurrentPicture = stage.Picture().At(-225, 20).Sized(250);
        NextPicture = stage.Picture().At(205, 44).Sized(310);
        CurrentName = stage.Label("", Lettering.Outlined(38, Palette.Lilac).OneLine()).At(-210, -162).Sized(360, 56);
        NextName = stage.Label("", Lettering.Outlined(42, Palette.Gold).OneLine()).At(200, -162).Sized(380, 60);
        var arrow = stage.Picture("ui/icon_next").At(-36, 10).Sized(90).Host;
        // Slides between -36 and -16 for as long as the popup lives, pointing from the present
        // level to the next.
        arrow.AnchoredMoveTo(new Vector2(-16, 10), 0.6f).Eased(Ease.InOutSine).Looped(yoyo: true);

        NextDescription = _rows.Label("", Lettering.Body(38)).Sized(InnerWidth, 150);
        // The two rows match limit1 and limit2 of the upgrade, in that order.
        Requirements = [Requirement(), Requirement()];

        // The costs and the population sit in a child of the panel, so the panel counts as one row
        // of the column.
        _needs = _rows.Picture("ui/panel_inset").Sized(InnerWidth, 120).Host.Child("Needs");
        (FirstCost, SecondCost, Population) = (Need(), Need(), Need());

        Upgrade = _rows.Button("Upgrade", Texts.Get(TextKeys.Upgrade)).Sized(480, 140);
        // Hidden until the popup finds that the castle tutorial is running.
        TutorialArrow = Upgrade.Host.Picture("ui/finger").At(190, -84).Rotated(25).Hidden().Host;
        TutorialArrow.AnchoredMoveTo(new Vector2(202, -110), 0.45f).Eased(Ease.InOutSine).Looped(yoyo: true);
    }

    public Window Window { get; }

    public Image CurrentPicture { get; }

    public Image NextPicture { get; }

    public Label CurrentName { get; }

    public Label NextName { get; }

    public Label NextDescription { get; }

    public IReadOnlyList<UIBuildingRequirement> Requirements { get; }

    public UIIconText FirstCost { get; }

    public UIIconText SecondCost { get; }

    public UIIconText Population { get; }

    public Button Upgrade { get; }

    public SceneObject TutorialArrow { get; }

    /// <summary>Closes the gaps of what is hidden and fits the window around the rest.</summary>
    public void Arrange()
    {
        _needs.ArrangeInRow(gap: 10);
        _rows.ArrangeInColumn(Gap);
        // Each active row adds its height and one gap. With all six shown that is 1100 + 6 * 20 +
        // 140 = 1360, and with both requirements hidden 1360 - 2 * 150 = 1060.
        Window.Body.Sized(Width, _rows.Children.Where(row => row.IsActive).Sum(row => row.Size.Y + Gap) + 140);
    }

    private UIBuildingRequirement Requirement() => _rows.Child("Requirement").Sized(InnerWidth, 130).Add<UIBuildingRequirement>();

    private UIIconTextHorizontal Need() => _needs.Child("Need").Sized(250, 68).Add<UIIconTextHorizontal>();
}
