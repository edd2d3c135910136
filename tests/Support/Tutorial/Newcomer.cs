using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Services;

namespace Lanternkeep.Tests;

/// <summary>
/// Plays the tutorial as a stranger would: by pointer alone, pressing where an arrow or a finger points.
/// It knows only how to make a chain and how to dismiss a popup.
/// </summary>
public sealed class Newcomer(TestGame game)
{
    private const int Patience = 400;
    private const float ReadingSeconds = 0.7f;
    private const float PointerReach = 260;
    private const int IdleMovesBeforeClosing = 6;

    private PopUp? _idlePopUp;
    private int _idleMoves;

    /// <summary>Runs before each move, once the screen has settled.</summary>
    public Action? Looking { get; init; }

    public void PlayUntil(Func<bool> isDone)
    {
        for (var moves = 0; !isDone(); moves++)
        {
            if (moves > Patience)
                throw new PlayException($"Stuck at {game.TutorialStep}, under {Reached(Vector2.Zero)?.Host.Path}.");
            game.Wait(ReadingSeconds);
            if (isDone() || game.Application.Scenes.IsLoading)
                continue;
            Looking?.Invoke();

            // An advertisement is simply watched.
            if (!game.Shows<ServiceSheet>())
                Move();
        }
    }

    private void Move()
    {
        var popUp = game.Get<PopUpManager>().Top;
        var marks = game.FindAll<Image>().Where(image => image.Sprite?.Name is "arrow" or "finger").Select(image => image.Host)
            .Where(mark => popUp is null || mark.IsWithin(popUp.Host)).ToList();

        if (marks.Find(mark => mark.Parent is { Name: "Finger", Parent.Name: not "TappingFinger" }) is { Parent: { } dragging })
            DragAlongWith(dragging);
        else if (marks.Select(PointedAt).FirstOrDefault(point => point is not null) is { } point)
            game.Click(point);
        else if (popUp is not null)
            Dismiss(popUp);
        else if (game.FindAll<Image>().Any(image => image.Host.Parent?.Name == "Next" && image.Sprite?.Name == "icon_next"))
            game.Click(new Vector2(0, 900));
        else if (game.Scene.Name == SceneNames.Game && game.Get<TurnManager>().CanTurnStart && game.Board.Tiles.All(game.CanClick))
            new BattlePlayer(game).PlayTurn();
    }

    /// <summary>Waits for the finger to start over, then keeps the pointer under it for one pass.</summary>
    private void DragAlongWith(SceneObject finger)
    {
        WatchOnePass(finger);
        game.Drag(WatchOnePass(finger));
    }

    private List<Vector2> WatchOnePass(SceneObject finger)
    {
        List<Vector2> path = [];
        do
        {
            path.Add(finger.ScreenPosition);
            game.Step();
        }
        while (finger.IsActiveInHierarchy && Vector2.Distance(finger.ScreenPosition, path[^1]) < 80);

        return path;
    }

    /// <summary>The first thing that can be pressed on the line from a mark's tip.</summary>
    private Vector2? PointedAt(SceneObject mark)
    {
        if (mark.Parent?.Parent is { Name: "TappingFinger" } tapping)
            return tapping.ScreenPosition;

        var isArrow = mark.Get<Image>()?.Sprite?.Name == "arrow";
        var direction = Vector2.Normalize(mark.ToWorld(isArrow ? -Vector2.UnitY : Vector2.UnitY) - mark.Position);
        var tip = mark.ScreenBounds.Center + direction * mark.ScreenBounds.Height * 0.3f;
        for (var reach = 0f; reach < PointerReach; reach += 10)
        {
            var point = tip + direction * reach;
            if (Reached(point) is (Button or Tile) and { } target && target.Host.ScreenBounds.Grow(-24).Contains(point))
                return point;
        }

        return null;
    }

    private PointerTarget? Reached(Vector2 point) =>
        game.Application.Input.TargetAt(point) is { } target && game.Application.Input.Reaches(target, point) ? target : null;

    /// <summary>A popup that points at nothing is confirmed, or closed once it has clearly nothing more to show.</summary>
    private void Dismiss(PopUp popUp)
    {
        var buttons = popUp.Host.GetAll<Button>().Where(button => button.IsRunning && game.CanClick(button)).ToList();
        _idleMoves = popUp == _idlePopUp ? _idleMoves + 1 : 0;
        _idlePopUp = popUp;
        if (buttons.Find(button => button.Host.Name is "Ok" or "Restart") is { } confirm)
            game.Click(confirm);
        else if (_idleMoves >= IdleMovesBeforeClosing && buttons.Find(button => button.Host.Name == "Close") is { } close)
            game.Click(close);
    }
}
