namespace Lanternkeep.Game.MapTool;

/// <summary>The pieces that the developer screens share.</summary>
internal static class MapToolWidgets
{
    public static readonly Color CellColor = Color.Hex(0x4d3a70);
    public static readonly Color SelectedColor = Color.Hex(0xffd43d);

    private const float HeadingHeight = 58;

    public static void Backdrop(this SceneObject screen) =>
        screen.Child("Backdrop").Stretch().Add<Fill>().Color = Color.Hex(0x3b2a5c);

    /// <summary>A sunken panel with a heading.</summary>
    public static SceneObject Section(this SceneObject parent, string title)
    {
        var section = parent.Picture("ui/panel_inset").Host;
        var heading = section.Label(title, Lettering.Outlined(30)).Pivoted(Anchor.Left).Sized(0, HeadingHeight).At(Anchor.TopLeft, 24, -34);
        heading.Style = heading.Style with { Alignment = Anchor.Left, Color = SelectedColor };
        return section;
    }

    public static ScrollView SectionList(this SceneObject section) =>
        section.Child("List").Stretch(10, HeadingHeight + 2, 10, 12).Add<ScrollView>();

    public static Image Plate(this SceneObject parent, Color color)
    {
        var plate = parent.Picture("ui/rounded");
        (plate.Color, plate.BorderScale) = (color, 0.4f);
        return plate;
    }

    /// <summary>Fills a row with a plate that has the monster at its left end, over a bar in its element's colour.</summary>
    public static void MonsterCard(this SceneObject row, SpecMonsterGeneral monster)
    {
        row.Plate(CellColor).Stretch(3);
        row.Plate(MapToolGlobalDependencyManager.GetEnemyColor(monster)).Sized(84, 14).At(Anchor.BottomLeft, 56, 17);
        row.Picture().Sized(92, 80).At(Anchor.Left, 56, 4).Sprite = MapToolGlobalDependencyManager.GetEnemySprite(monster);
    }

    /// <summary>A box on a toggle's face that is ticked while the toggle is on.</summary>
    public static SceneObject CheckBox(this Toggle toggle)
    {
        var box = toggle.Face.Plate(Color.Hex(0x241638)).Sized(46).Host;
        var tick = box.Picture("ui/icon_check").Stretch(-2).Hidden().Host;
        toggle.ValueChanged += tick.SetActive;
        return box;
    }

    public static TextField WeightField(this SceneObject parent)
    {
        var field = parent.TextField("Weight", fontSize: 28);
        field.MaxLength = $"{LevelDraft.MaxWeight}".Length;
        return field;
    }

    public static WeightInput BlockRow(SceneObject row, int id)
    {
        row.Sized(200, 78).Picture().Sized(76).At(-60, 0).Sprite = MapToolGlobalDependencyManager.GetBlockSprite(id);
        return new WeightInput(row.WeightField().Sized(112, 56).At(42, 0));
    }

    /// <summary>Covers the screen while a request is out. It starts hidden.</summary>
    public static SceneObject BusyOverlay(this SceneObject screen)
    {
        var overlay = screen.Child("Loading", active: false).Stretch();
        overlay.SortingOrder = 2;
        overlay.Add<Fill>().Color = Color.Black.WithAlpha(0.55f);
        overlay.Add<PointerTarget>();
        overlay.Label("Please wait...", Lettering.Outlined(60)).Sized(800, 120);
        return overlay;
    }
}
