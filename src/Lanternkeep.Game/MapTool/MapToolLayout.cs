/*
 * Builds the level editor's whole screen in its constructor and exposes the controls and panels
 * that MapToolMain wires and fills. It holds no level data and handles no clicks. Positions are
 * fixed offsets from the middle of the screen, so a change to one panel's size calls for new
 * numbers in its neighbours.
 */
namespace Lanternkeep.Game.MapTool;

/// <summary>The level editor's screen: the commands on top, the monster list on the left, the level's panels beside it.</summary>
internal sealed class MapToolLayout
{
    private const float BarY = 482;

    public MapToolLayout(SceneObject host)
    {
        host.Backdrop();
        host.Label("Level editor", Lettering.Outlined(52)).Sized(380, 80).At(-745, BarY);
        host.Label("Level", Lettering.Outlined(36)).Sized(120, 70).At(-460, BarY);
        Level = host.TextField("Level", fontSize: 36).Sized(170, 72).At(-305, BarY);
        // Six characters allow at most 999999, which fits the int that CanSend parses.
        Level.MaxLength = 6;
        Load = host.Button("Load", "Load", ButtonColor.Blue).Sized(200, 84).At(-100, BarY);
        Save = host.Button("Save", "Save", ButtonColor.Green).Sized(200, 84).At(115, BarY);
        Reset = host.Button("Reset", "Reset", ButtonColor.Red).Sized(200, 84).At(330, BarY);

        // The four panels tile one block with gaps of about 15. Across, the monsters end at -745 +
        // 195 = -550, and the placement starts at 82 - 617.5 = -535.5, in line with the pool below
        // it. Down, the monsters' 855 equals the placement's 525, a gap of 15 and the pool's 315.
        var monsters = host.Section("Monsters").Sized(390, 855).At(-745, 0);
        AllMonsters = monsters.Add<MapToolMonsterAllList>(monsters.SectionList());

        var placement = host.Section("Placement").Sized(1235, 525).At(82, 165);
        Phases = AddPhaseTabs(placement.Child("Phases").At(Anchor.Top, 0, -42));
        Placement = AddGrids(placement.Child("Grids").Stretch(14, 76, 14, 14));

        var blocks = host.Section("Blocks").Sized(225, 525).At(827, 165);
        Blocks = blocks.Child("Rows").At(0, -24).Add<MapToolBlockContainer>();
        // The container creates its rows while it is constructed, so they exist by the time the
        // column is arranged.
        Blocks.Host.ArrangeInColumn(gap: 10);

        var pool = host.Section("Pool: click a monster, then the cells to place it in").Sized(1475, 315).At(202, -270);
        Pool = pool.Add<UIMapToolMonsterPercentContainer>(pool.SectionList());

        Log = host.Picture("ui/panel_inset").Sized(1880, 90).At(0, -483).Host.Label("", Lettering.Outlined(28)).Named("Log").Stretch(24, 6, 24, 6);
        // Rich text is off because the log also shows text from elsewhere, such as the sheet
        // service's error, which has to appear as written.
        Log.Style = Log.Style with { Alignment = Anchor.Left, IsRich = false };
        // MapToolMain shows this while it waits for a reply.
        Loading = host.BusyOverlay();
    }

    public TextField Level { get; }
    public Button Load { get; }
    public Button Save { get; }
    public Button Reset { get; }
    public Label Log { get; }
    public SceneObject Loading { get; }
    public MapToolMonsterAllList AllMonsters { get; }
    public UIMapToolPhaseToggleGroup Phases { get; }
    public MonsterCoordiPlaceContainerMain Placement { get; }
    public MapToolBlockContainer Blocks { get; }
    public UIMapToolMonsterPercentContainer Pool { get; }

    private static UIMapToolPhaseToggleGroup AddPhaseTabs(SceneObject row)
    {
        // The collection expression runs the query once. Left lazy, it would create new tabs for
        // the loop and again for the group.
        Toggle[] tabs = [.. Enumerable.Range(1, LevelDraft.MaxPhases).Select(phase => row.Tab($"Phase {phase}", $"Phase {phase}").Sized(200, 76))];
        foreach (var tab in tabs)
            tab.Caption().Stretch(20, 16, 20, 6).Style = Lettering.Outlined(30).OneLine();
        row.ArrangeInRow(gap: 10);
        return row.Attach(new UIMapToolPhaseToggleGroup(row, tabs));
    }

    private static MonsterCoordiPlaceContainerMain AddGrids(SceneObject area)
    {
        // The bar of a wide monster at either end reaches beyond the grid.
        area.ClipsChildren = true;
        return area.Add<MonsterCoordiPlaceContainerMain>();
    }
}
