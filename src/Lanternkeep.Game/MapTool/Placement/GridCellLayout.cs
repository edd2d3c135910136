namespace Lanternkeep.Game.MapTool;

/// <summary>A cell of the placement grid. Line 1, nearest the board, is at the bottom, as in battle.</summary>
internal sealed class GridCellLayout
{
    public const float Width = 105;
    private const float Height = 144;

    public GridCellLayout(SceneObject host, int line, int position)
    {
        host.Sized(Width, Height)
            .At((position - (LevelDraft.Positions + 1) / 2f) * Width, (line - (LevelDraft.Lines + 1) / 2f) * Height);
        Cell = host.Add<Button>();
        Cell.Face.Plate(MapToolWidgets.CellColor).Stretch(3);
        Cell.Face.Label($"{line}_{position}", Lettering.Outlined(20)).Sized(64, 28).At(Anchor.TopLeft, 36, -19).Host.Alpha = 0.6f;

        // In front of the neighbours, which the bar covers.
        Occupant = host.Child("Occupant").Stretch();
        Occupant.SortingOrder = 1;
        Occupant.Picture("ui/outline").Stretch().BorderScale = 0.5f;
        Bar = Occupant.Plate(Color.White).Named("Bar").Sized(0, 16).At(Anchor.Bottom, 0, 16);
        Icon = Occupant.Picture().Sized(116, 108).At(0, 0);
        Close = Occupant.IconButton("Remove", "ui/button_close").Sized(40).At(Anchor.TopRight, -18, -20);
    }

    public Button Cell { get; }
    public SceneObject Occupant { get; }
    public Image Bar { get; }
    public Image Icon { get; }
    public Button Close { get; }
}
