namespace Lanternkeep.Game.MapTool;

/// <summary>The screen of test levels: a grid of level balls.</summary>
internal sealed class TestLevelsLayout
{
    private const int Columns = 5;
    private static readonly Vector2 Pitch = new(190, 190);

    public TestLevelsLayout(SceneObject host)
    {
        host.Backdrop();
        host.Label("Test levels", Lettering.Outlined(72)).Sized(900, 120).At(Anchor.Top, 0, -100);
        var section = host.Section("Each plays as it stands in the sheet").Stretch(40, 190, 40, 250);
        List = section.SectionList();

        // Below the list, so that a level refused from a full list does not hide the balls.
        Notice = host.Label("", Lettering.Outlined(36)).Named("Notice").Sized(1000, 200).At(Anchor.Bottom, 0, 125);
        Notice.Style = Notice.Style with { IsRich = false };
        Loading = host.BusyOverlay();
    }

    public ScrollView List { get; }
    public Label Notice { get; }
    public SceneObject Loading { get; }

    public static Button Ball(SceneObject host, int level)
    {
        var ball = host.Sized(164).Add<Button>();
        ball.Face.Picture("map/ball_open").Stretch();
        ball.Face.Label($"{level}", Lettering.Outlined(60)).Stretch(24);
        return ball;
    }

    public void ArrangeBalls() => List.ContentHeight = List.Content.ArrangeInGrid(Columns, Pitch);
}
