using Lanternkeep.Game.Battle;

namespace Lanternkeep.Game.Lobby;

// How a merge object moves. None of this changes the board or the save, but for the end of a merge flight.
public partial class MergeObject
{
    private const float SlideSeconds = 0.2f;
    private const float FallbackMergeSeconds = 0.5f;
    private const float JumpHeight = 1.5f;
    private const float JumpSeconds = 0.7f;
    private const float JumpScale = 0.9f;
    private const float JumpSwellSeconds = 0.4f;

    private CurveAnimation Moving => field ??= new CurveAnimation(Lifetime);

    private CurveAnimation Scaling => field ??= new CurveAnimation(Lifetime);

    private static LobbyAnimationCurveDataInstaller Curves => LobbyAnimationCurveDataInstaller.Instance;

    /// <summary>Leaps onto a tile in two hops, above everything else on the board.</summary>
    public void JumpToTargetTile(Vector2 targetPos)
    {
        Host.SortingOrder = TownOrder.Leaping;
        Host.Sequence()
            .Append(Host.ScaleTo(JumpScale, JumpSwellSeconds))
            .Append(Host.ScaleTo(GameDefine.MergeObjectScaleFactor, JumpSeconds - JumpSwellSeconds));
        Host.JumpTo(targetPos, JumpHeight, JumpSeconds, jumps: 2).OnComplete(() =>
        {
            SettleDown();
            Host.Punch(0.12f, 0.4f, GameDefine.MergeObjectScaleFactor);
        });
    }

    /// <summary>Breaks off whatever the object was doing and slides to a place.</summary>
    public void SlideTo(Vector2 position)
    {
        SettleDown();
        Host.MoveTo(position, SlideSeconds);
    }

    public void PlayReturnToTile()
    {
        if (connectedTile is not null)
            SlideTo(connectedTile.MergeObjectPos);
    }

    public void PlaySpawn()
    {
        if (Curves.TryGetAnimationCurve(CurveType.MERGEOBJECT_SPAWN_SCALE_X, out var x)
            && Curves.TryGetAnimationCurve(CurveType.MERGEOBJECT_SPAWN_SCALE_Y, out var y))
            DoCurveScaling(x, y);
    }

    /// <summary>Leaves the board and the save at once, flies into the merge point and vanishes.</summary>
    public void MergeTo(Vector2 toPos)
    {
        SettleDown();
        Spend();
        LeaveTile();
        if (Curves.TryGetAnimationCurve(CurveType.MERGEOBJECT_MERGE_MOVE, out var move)
            && Curves.TryGetAnimationCurve(CurveType.MERGEOBJECT_MERGE_SCALE_X, out var x)
            && Curves.TryGetAnimationCurve(CurveType.MERGEOBJECT_MERGE_SCALE_Y, out var y))
        {
            DoCurveMoving(toPos, move, Destroy);
            DoCurveScaling(x, y);
        }
        else
        {
            Host.MoveTo(toPos, FallbackMergeSeconds).Eased(t => 1 - float.CosPi(t / 2)).OnComplete(Destroy);
        }
    }

    /// <summary>Moves with the curve read as the progress from here to there.</summary>
    public void DoCurveMoving(Vector2 toPos, Curve curve, Action? onComplete = null)
    {
        var origin = Host.Position;
        Moving.Play(curve.Duration, time => Host.Position = Vector2.Lerp(origin, toPos, curve.Evaluate(time)), onComplete);
    }

    /// <summary>Squashes the picture with the curves read as its width and height.</summary>
    public void DoCurveScaling(Curve curveX, Curve curveY, Action? onComplete = null) => Scaling.Play(
        MathF.Max(curveX.Duration, curveY.Duration),
        time => View.Body.Scale = new Vector2(curveX.Evaluate(time), curveY.Evaluate(time)),
        onComplete);

    public void CancelCurveMoving() => Moving.Cancel();

    public void CancelCurveScaling() => Scaling.Cancel();

    private void SettleDown()
    {
        Host.KillTweens();
        Host.Scaled(GameDefine.MergeObjectScaleFactor).SortingOrder = TownOrder.Objects;
    }

    private void StopAnimations()
    {
        SettleDown();
        Moving.Abandon();
        Scaling.Abandon();
        View.Rest();
    }
}
