/*
 * Builds the map's objects in one pass: a camera that can be dragged, the painted world with level
 * balls and stage buttons placed from MapPlaces, the tutorial hints and the controls on top. World
 * objects are placed around the picture's middle and seen through the map's own camera, while the
 * controls sit in a separate container on the Hud layer. The order in the constructor matters:
 * drag and world need the camera, and the hints hang on the first ball and the first stage. Later
 * changes go through the exposed parts and ShowStageName.
 */
using Lanternkeep.Game.Lobby;

namespace Lanternkeep.Game.Screens;

/// <summary>The painted world with its camera, its stage buttons and level balls, and the buttons that lie over it.</summary>
internal sealed class MapLayout
{
    private const float WorldViewSize = 1700;
    /// <summary>
    /// Sea at the left and right edges that the drag area leaves out.
    /// </summary>
    private const float SeaMargin = 170;

    private readonly Label _stageName;
    private readonly SceneObject _ribbon;

    public MapLayout(SceneObject host)
    {
        Camera = host.Child("MapCamera").Add<Camera>();
        Camera.OrthographicSize = WorldViewSize;
        // The area is centred on the world's origin and measures 2400 - 2 * 170 = 2060 by the full
        // 3600.
        Drag = Camera.Host.Add<CameraTouchDrag>(Camera, Rect.Around(Vector2.Zero, MapPlaces.Size - new Vector2(2 * SeaMargin, 0)));
        (Drag.Speed, Drag.MoveSpeed, Drag.Slack) = (1, 36, 10);

        var world = host.Child("World").OnLayer(SortingLayers.World);
        world.Camera = Camera;

        // Painting it is slow, so it is painted once, sharp enough for the closest view, while the town is shown.
        var painting = world.Picture("map/world");
        painting.FixedDensity = 1;
        painting.PaintAhead();
        // Flattens the lands in order while the index starts anew in each. With ten places per
        // land, Balls[10] is the first level of the second land.
        Balls =
        [
            .. MapPlaces.Lands.SelectMany(land => land.Balls.Select((place, i) => BuildBall(world, place, i, land.Balls.Length))),
        ];
        // Stage numbers start at 1 and the list at 0, so stage 3 is Stages[2].
        Stages = [.. MapPlaces.Lands.Select((land, i) => BuildStage(world, i + 1, land.Center))];
        // An object of its own holds the arrow 200 above the stage's middle and enlarges it,
        // without scaling the stage.
        var overFirstStage = Stages[0].Host.Child("Hint").At(0, 200).Scaled(1.7f);
        TutorialHints = [BuildTutorialBlocker(host), HintArrow.Over(Balls[0].Host), HintArrow.Over(overFirstStage)];

        var containerUI = host.Child("Buttons").Stretch().OnLayer(SortingLayers.Hud);
        BtnClose = containerUI.IconButton("CloseMap", "ui/button_close").At(Anchor.TopRight, -74, -310);
        BtnBackToWorldView = containerUI.Button("BackToWorld", ButtonColor.Blue).At(Anchor.TopLeft, 84, -340).Sized(128, 122);
        BtnBackToWorldView.Face.Picture("ui/icon_back").At(0, 7).Sized(76);
        _ribbon = containerUI.Picture("ui/ribbon").At(Anchor.Top, 0, -340).Sized(720, 130).Hidden().Host;
        _ribbon.Add<SpringIn>().From = 0.4f;
        _stageName = _ribbon.Label("", Lettering.Outlined(52).OneLine()).Stretch(92, 16, 92, 36);
    }

    public Camera Camera { get; }

    public CameraTouchDrag Drag { get; }

    /// <summary>In stage order.</summary>
    public IReadOnlyList<UIStageSelect> Stages { get; }

    /// <summary>In level order.</summary>
    public IReadOnlyList<UILevelBall> Balls { get; }

    /// <summary>
    /// In a fixed order: the blocker, the hint over the first level, the hint over the first stage.
    /// </summary>
    public IReadOnlyList<SceneObject> TutorialHints { get; }

    public Button BtnClose { get; }

    public Button BtnBackToWorldView { get; }

    /// <summary>
    /// Null hides the ribbon and empties its text.
    /// </summary>
    public void ShowStageName(UIStageSelect? stage)
    {
        _ribbon.SetActive(stage is not null);
        _stageName.Text = stage?.Name ?? "";
    }

    /// <summary>Covers the top bar and the bottom menu, which leaves the first level as the only way on.</summary>
    private static SceneObject BuildTutorialBlocker(SceneObject host)
    {
        // Lies one layer above the top bar. Just the two strips block, so the space between them
        // still takes taps.
        var blocker = host.Child("TutorialBlocker").Stretch().OnLayer(SortingLayers.TopBar + 1);
        foreach (var edge in (Vector2[])[Anchor.Top, Anchor.Bottom])
            blocker.Child("Strip").Pivoted(edge).At(edge, 0, 0).Sized(Display.Portrait.X, 260).Blocking();
        return blocker;
    }

    private static UILevelBall BuildBall(SceneObject world, (int X, int Y) place, int index, int count)
    {
        // Starts inactive, so a ball stays unseen until it is switched on.
        var host = world.Child("Ball", active: false).Sized(128);
        host.LocalPosition = MapPlaces.InWorld(place);
        // Each ball springs in 0.03 seconds after the one before: index 0 waits 0.15 seconds and
        // index 9 waits 0.42, so the road fills in level order.
        var spring = host.Add<SpringIn>();
        (spring.From, spring.DelaySeconds) = (0, 0.15f + index * 0.03f);
        // The last place of each land is its boss level.
        return host.Add<UILevelBall>(new LevelBallLayout(host, isBoss: index == count - 1));
    }

    private static UIStageSelect BuildStage(SceneObject world, int stage, (int X, int Y) place)
    {
        var host = world.Child($"Land{stage}").Sized(320);
        // Converts from the picture's pixels with y down: (720, 2700) becomes (-480, -900).
        host.LocalPosition = MapPlaces.InWorld(place);
        host.Add<SpringIn>().From = 0.5f;

        var button = host.BareButton($"Stage{stage}").Stretch(-70, 0, -70, -80);
        var face = button.Face.Child("Emblem").At(0, 40).Sized(320);
        var name = Emblem(face, stage, isLocked: false);

        // The locked look is a second emblem, grey and behind clouds, beside the one on the
        // button. Both name labels go to UIStageSelect, since each look has its own.
        var locked = host.Child("Locked").Stretch();
        // The three durations differ, so the clouds do not drift in step.
        Cloud(locked, -190, 170, 4.2f);
        Cloud(locked, 210, -40, 5.1f);
        Cloud(locked, -120, -250, 4.7f);
        var lockedName = Emblem(locked, stage, isLocked: true);
        locked.Picture("ui/icon_lock").Sized(150);
        return host.Attach(new UIStageSelect(host, button, locked, [name, lockedName]));
    }

    private static Label Emblem(SceneObject parent, int stage, bool isLocked)
    {
        parent.Picture($"map/emblem_{stage}").Stretch().Grey = isLocked ? 1 : 0;
        var plate = parent.Picture("ui/pill").At(Anchor.Bottom, 0, -24).Sized(580, 104);
        plate.BorderScale = 1.6f;
        return plate.Host.Label("", Lettering.Outlined(56, isLocked ? Palette.Lilac : Color.White).OneLine()).Stretch(32, 10, 32, 10);
    }

    /// <summary>
    /// Drifts 50 units to the right and back without end, taking the given seconds each way.
    /// </summary>
    private static void Cloud(SceneObject parent, float x, float y, float seconds) =>
        parent.Picture("map/cloud").At(x, y).Sized(520, 286).Host
            .AnchoredMoveTo(new Vector2(x + 50, y), seconds).Eased(Ease.InOutSine).Looped(yoyo: true);
}
