/*
 * Guides the player through the first merge on the town board. BeginMineTap lights the mine's
 * sign, and its tap callback runs ZoomInOnCoins, which closes in and hands over to BeginMergeMove
 * for the drag. PointAtMergedObject then asks for the result to be collected, and EndMergeStep
 * leads into the next cutscene. The camera lock set for the drag holds until EndMergeStep.
 */
using Lanternkeep.Game.Lobby;

namespace Lanternkeep.Game.Tutorial;

// The merge step: take a coin from the mine, drag it to its twins, and collect the result.
public sealed partial class UILobbyTutorialMain
{
    private const int SourceColumn = 4;
    private const int TargetColumn = 5;
    private const int LessonRow = 1;
    private const float TowardsMine = -2;
    private const float CloseUpSize = 11;
    private const float DragSeconds = 1;
    private const float SecondsAfterCollecting = 1;

    private void BeginMineTap()
    {
        Begin(TutorialType.Merge, TutorialType.Cutscene_3);
        // A source cell that is already taken leaves no place for the lesson's coin, so the step
        // is skipped.
        if (!TileAt(SourceColumn, LessonRow).IsEmpty())
        {
            StartCutscene(TutorialType.Cutscene_4_5);
            return;
        }

        worldCam.Host.Position += new Vector2(TowardsMine, 0);
        ShowBars(top: false, bottom: false);
        var mine = BuildingOf(BuildingType.Mine);
        mine.CreateTutorialTapItem(() => ZoomInOnCoins().Forget());

        // Only the coin's sign takes the tap, so only the sign is lit.
        var sign = mine.View.CollectButton.Host;
        Layout.Blocker.Open(() => sign.ScreenBounds.Grow(Margin), () => sign.ScreenBounds);
        // The castle step turns this same arrow by -90, so the angle is set explicitly.
        Layout.Arrow.Host.Rotated(0);
        Layout.Arrow.Follow(() => sign.ScreenBounds.At(Anchor.Top));
        Layout.Hint.Show(TextKeys.HintTapMine, LobbyTutorialLayout.HintUnderMine);
    }

    private async Task ZoomInOnCoins()
    {
        HoldInput();
        // BeginMergeMove measures tiles in screen coordinates, so the zoom has to finish first.
        await ZoomTo(CloseUpSize);
        BeginMergeMove();
    }

    private void BeginMergeMove()
    {
        var (source, target) = (TileAt(SourceColumn, LessonRow), TileAt(TargetColumn, LessonRow));
        touch.currentTutorialAction = new LobbyActionTutorial(
            new Vector2(source.col, source.row), new Vector2(target.col, target.row), source.GetMergeObject(), LobbyActionType.Move);
        (touch.TouchLockByTutorial, touch.CameraLockByTutorial, touch.LimitedActionByTutorial) = (false, true, true);

        Init();
        // One rectangle around all occupied tiles, measured once, which holds because the camera
        // is locked. Aggregate has no seed and throws if the board is empty.
        var coins = tiles.Tiles.Where(tile => !tile.IsEmpty()).Select(tile => tile.Host.ScreenBounds)
            .Aggregate((all, one) => all.Union(one));
        Layout.Blocker.Open(() => coins.Grow(Margin));
        Layout.Hint.Show(TextKeys.HintMerge, LobbyTutorialLayout.HintOverCoins);
        Layout.DraggingFinger.SetActive(true);
        Layout.DraggingFinger.ScreenPosition = source.Host.ScreenPosition;
        Layout.DraggingFinger.MoveTo(target.Host.ScreenPosition, DragSeconds).Eased(Ease.InOutSine).Looped();
    }

    private void PointAtMergedObject()
    {
        // Lifts the limit to the one prescribed drag, so the player may now handle the merged
        // object freely.
        touch.LimitedActionByTutorial = false;
        Init();
        ShowBars(top: true, bottom: false);
        Layout.Hint.Show(TextKeys.HintCollect, LobbyTutorialLayout.HintOverCoins);
        PointAtTile(FirstOccupiedTile);
    }

    private async Task EndMergeStep()
    {
        touch.CameraLockByTutorial = false;
        HoldInput();
        analytics.SendFTUE("07-06. Lobby Scene 1 Tutorial Complete");
        await Delay(SecondsAfterCollecting);
        StartCutscene(TutorialType.Cutscene_4_5);
    }

    /// <summary>The player can drag an object away, so its tile is looked up again in every frame.</summary>
    private void PointAtTile(Func<LobbyTile?> find)
    {
        // Starts at the target cell and then remembers the last tile found, so the marks stay put
        // when find returns null.
        var tile = TileAt(TargetColumn, LessonRow);
        // Only the first function calls find; the pressable area and the finger read the tile that
        // it stored.
        Layout.Blocker.Open(() => (tile = find() ?? tile).Host.ScreenBounds.Grow(Margin), () => tile.Host.ScreenBounds);
        Layout.TappingFinger.Follow(() => tile.Host.ScreenPosition);
    }

    private LobbyTile? FirstOccupiedTile()
    {
        for (var i = 0; i < tiles.Tiles.Count; i++)
        {
            if (!tiles.Tiles[i].IsEmpty())
                return tiles.Tiles[i];
        }

        return null;
    }

    private LobbyTile TileAt(int col, int row) =>
        tiles.GetTile(col, row) ?? throw new InvalidOperationException($"The town board has no cell ({col}, {row}).");
}
