using Lanternkeep.Game.Battle;

namespace Lanternkeep.Game.Tutorial;

/// <summary>The battle overlay from back to front: the shade, what is lifted out of it, and the hints.</summary>
public sealed class IngameTutorialLayout
{
    /// <summary>Where the hint box leaves the monsters and the board in view.</summary>
    public const float HintBelowBoard = -790;

    /// <summary>Where the hint box leaves the skill bar, and an arrow over it, in view.</summary>
    public const float HintOverBoard = -400;

    public static readonly Rect Battlefield = new(new(-526, 176), new(526, 836));

    private const int LiftedLayer = SortingLayers.Tutorial + 1;

    private readonly List<SceneObject> _lifted = [];
    private readonly SceneObject _route;

    public IngameTutorialLayout(SceneObject host)
    {
        Blocker = host.Child("Blocker", active: false).Add<Spotlight>();
        var front = host.Child("Front").Stretch().OnLayer(LiftedLayer + 1);
        _route = front.Child("Route");
        Lines = BoardLayout.AddLayer(front, "Lines");
        Relations = front.Picture("ui/panel").Named("Elements").Sized(960, 800).At(0, -200).Host;
        Relations.Picture("story/elements");
        Hint = front.Child("Hint").Add<HintBox>();
        Arrow = front.BouncingArrow();
        Finger = front.Finger();
    }

    public Spotlight Blocker { get; }

    /// <summary>Takes the chain's lines while tiles are lifted.</summary>
    public SceneObject Lines { get; }

    /// <summary>The picture of which element beats which.</summary>
    public SceneObject Relations { get; }

    public HintBox Hint { get; }
    public SceneObject Arrow { get; }
    public SceneObject Finger { get; }

    /// <summary>Brings a tile and its block out in front of the shade, where they can be seen and pressed.</summary>
    public void Lift(Tile tile)
    {
        _lifted.Add(tile.Host.OnLayer(LiftedLayer));
        if (tile.GetConnectedBlock() is { } block)
            _lifted.Add(block.Host.OnLayer(LiftedLayer));
    }

    public void PutBack()
    {
        foreach (var item in _lifted)
            item.SortingLayer = null;
        _lifted.Clear();
    }

    /// <summary>Marks the way from each point to the next, and sends the finger along it again and again.</summary>
    public void Trace(IReadOnlyList<Vector2> points, float seconds)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            _route.Picture("ui/icon_next").Sized(58).Rotated(Geometry.AngleOf(to - from)).Host.Position = (from + to) / 2;
        Finger.SetActive(true);
        Finger.Position = points[0];
        Finger.FollowPath([.. points.Skip(1)], seconds, smooth: false).Eased(Ease.InOutSine).Looped();
    }

    public void PointAt(Vector2 screen)
    {
        Arrow.SetActive(true);
        Arrow.ScreenPosition = screen;
    }

    /// <summary>Hides everything but the shade, which may stay for the next step.</summary>
    public void HideHints()
    {
        PutBack();
        Hint.Hide();
        _route.DestroyChildren();
        Finger.KillTweens();
        Finger.SetActive(false);
        Arrow.SetActive(false);
        Relations.SetActive(false);
    }
}
