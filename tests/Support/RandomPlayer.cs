/*
 * Drives the game with random input for a span of game time, to bring out states in which it
 * breaks. Play repeats one cycle: Move picks a weighted action, the game runs on for some frames,
 * and Check notes where it is and looks at the balances. After every 800th move GoHome must also
 * reach the town. The player's own choices all draw on _random, so adding or dropping a single
 * draw changes the rest of the run for a given seed. Dispose it afterwards, as a resize leaves a
 * draw list open.
 */
using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests;

/// <summary>
/// Plays anywhere in the game without any sense: clicks, drags, Escape, the wheel, resizes, focus changes, restarts and clock jumps.
/// It fails on anything logged, on a negative balance, and on a state from which it cannot find its way back to the town.
/// </summary>
public sealed class RandomPlayer(TestGame game, int seed) : IDisposable
{
    private const int MovesBetweenTripsHome = 800;
    private const int MovesToGetHome = 200;

    private static readonly CurrencyType[] Currencies = [CurrencyType.Gem, CurrencyType.Coin, CurrencyType.Food, CurrencyType.Energy];
    private static readonly string[] WaysOut = ["GiveUp", "Close", "Exit", "Back", "Ok", "Town"];

    private readonly RandomSource _random = new(seed);
    private readonly Queue<string> _lastMoves = [];
    private DrawList? _window;
    private long _steps;

    public int Moves { get; private set; }
    public int Restarts { get; private set; }

    /// <summary>The scenes, screens and popups that it has been in.</summary>
    public SortedSet<string> Seen { get; } = [];

    /// <summary>
    /// The bounds are grown by 40, so some points fall just outside the display.
    /// </summary>
    private Vector2 AnyPoint => game.Application.Display.Bounds.Grow(40).At(new Vector2(_random.Value, _random.Value));
    private bool IsInTutorial => game.Get<UserCommonDataContainer>() is var player && (player.HasTutorial() || player.HasFirstLoseTutorial());

    /// <summary>
    /// The scene's name alone is not enough: a menu screen may cover the town's buttons, or a
    /// tutorial may have locked touch or the camera.
    /// </summary>
    private bool IsAtHome => game.Scene.Name == SceneNames.Lobby && !PopUpManager.IsPopUp && game.CanClick("Map") && game.CanClick("Options")
        && !game.Get<LobbyMergeEngine>().TouchLockByTutorial && game.Find<CameraTouchDrag>().CanUse;

    public void Play(TimeSpan gameTime)
    {
        // Counting at the game's own event makes the steps inside waits and drags use up the time
        // as well, so the limit is on game time and not on moves.
        game.AfterStep += () => _steps++;
        try
        {
            while (_steps < gameTime.TotalSeconds * Clock.FrameRate)
            {
                Move();
                game.Step(_random.Pick([1, 1, 3, 10, 20, 45]));
                Check();
                if (++Moves % MovesBetweenTripsHome == 0)
                    GoHome();
            }
        }
        catch (PlayException fault)
        {
            // Moves goes up only after a move and its check have passed, so a fault in the very
            // first move reads "move 0".
            throw new PlayException($"Seed {seed}, move {Moves}, after {string.Join(", ", _lastMoves)}: {fault.Message}");
        }
    }

    public void Dispose() => _window?.Dispose();

    private void Move()
    {
        // The arms are tried in order and their limits are cumulative, so an arm's weight is the
        // gap to the one before: LoseFocus gets 965 - 950 = 15 in 1000. In a battle without a
        // popup, the first arm adds about 380 * 0.6 = 228 to the 260 of PlayOnTheBoard, making 488
        // in 1000.
        Action move = _random.Range(0, 1000) switch
        {
            // Left to chance alone, a battle would be given up long before its end.
            < 380 when game.Scene.Name == SceneNames.Game && !PopUpManager.IsPopUp && _random.Value < 0.6f => PlayOnTheBoard,
            < 25 when IsAtHome => WalkIntoALevel,
            < 330 => ClickSomething,
            < 380 => DoubleClickSomething,
            < 640 => PlayOnTheBoard,
            < 730 => ClickAnywhere,
            < 810 => DragAnywhere,
            < 840 => PressAndKeepHolding,
            < 890 => game.Escape,
            < 930 => TurnWheel,
            < 950 => TypeNonsense,
            < 965 => LoseFocus,
            < 975 => JumpClock,
            < 985 => Resize,
            < 998 => LetTimePass,
            _ => Restart,
        };
        // Every arm names a method directly, so this gives a readable name; a lambda would show a
        // generated one.
        Note(move.Method.Name);
        move();
    }

    private void ClickSomething()
    {
        if (AnyButton(button => button.Host.Name != "GiveUp" || _random.Value < 0.15f) is { } button)
            Click(button);
    }

    private void WalkIntoALevel()
    {
        Func<Button, bool>[] way =
        [
            button => button.Host.Name == "Map",
            button => button.Host.Name == "Stage1",
            button => button.Host.GetInParents<UILevelBall>()?.Level <= game.Get<UserCommonDataContainer>().GetNextLevel(),
            button => button.Host.Name == "Start",
        ];
        // The query is lazy, so each button is looked up only after the click and the wait before
        // it. Turned into a list first, it would search for all four on the town's screen. A
        // button that is not found is skipped.
        foreach (var button in way.Select(AnyButton).OfType<Button>())
        {
            Click(button);
            game.Wait(1);
        }
    }

    private void DoubleClickSomething()
    {
        // The spot is fixed before the first click, so the second one hits whatever the first has
        // brought there.
        if (AnyButton(_ => true)?.Host.ScreenBounds.Center is not { } point)
            return;

        game.Click(point);
        game.Step(_random.Range(0, 8));
        game.Click(point);
    }

    /// <summary>Real moves now and then, or no battle would ever be won and nothing ever merged.</summary>
    private void PlayOnTheBoard()
    {
        if (game.Scene.Name == SceneNames.Game && game.Board.IsSettled)
        {
            // Giving each block a random worth turns the planner's best move into a random valid
            // one. A settled board without any move counts as a fault.
            game.Chain(new MovePlanner(game.Board, _ => _random.Value).BestMove() ?? throw new PlayException("The board offers no move."));
            game.Wait(_random.Range(0, 4));
        }
        else if (game.Scene.Name == SceneNames.Lobby && game.FindAll<MergeObject>().ToList() is [_, ..] items)
        {
            game.Drag(_random.Pick(items).Host.ScreenPosition, _random.Pick(items).Host.ScreenPosition);
        }
    }

    private void ClickAnywhere() => game.Hold(AnyPoint, _random.Pick([0, 0, 0.7f]));

    private void DragAnywhere() => game.Drag([.. Enumerable.Range(0, _random.Range(2, 6)).Select(_ => AnyPoint)]);

    /// <summary>
    /// The pointer stays down into the following moves; GoHome releases it before it starts.
    /// </summary>
    private void PressAndKeepHolding() => game.Press(AnyPoint);

    private void TurnWheel() => game.Wheel(AnyPoint, _random.Range(-5, 6));

    private void TypeNonsense() => game.Type(_random.Pick(["Wren", "<size=900>", "{0}{", "루미"]));

    private void LetTimePass() => game.Wait(_random.Range(1, 8));

    /// <summary>
    /// The clock advances while the game is paused, and the pause and focus are undone in reverse
    /// order.
    /// </summary>
    private void LoseFocus()
    {
        game.Application.SetFocus(false);
        game.Application.SetPaused(true);
        game.WallClock.Advance(TimeSpan.FromSeconds(_random.Range(0, 600)));
        game.Application.SetPaused(false);
        game.Application.SetFocus(true);
    }

    /// <summary>
    /// 1500 minutes is 25 hours, just over a day, and 50,000 is nearly 35 days.
    /// </summary>
    private void JumpClock() => game.WallClock.Set(TimeSpan.FromMinutes(_random.Pick([-1500, -60, 5, 90, 1500, 50_000])));

    /// <summary>All that a resize changes is the scale that the frame is drawn at.</summary>
    private void Resize() => (_window ??= new DrawList(game.Application, new FramePainter())).Build(_random.Pick([0.05f, 0.12f, 0.2f]));

    private void Restart()
    {
        // The draw list was made for the running application, so it goes before the restart.
        // Clearing the field makes the next Resize build a new one instead of using the disposed
        // one.
        Dispose();
        _window = null;
        Restarts++;
        game.Restart(TimeSpan.FromMinutes(_random.Range(0, 300)));
    }

    private void Check()
    {
        // The innermost thing showing gives the name: the top popup, else the last menu screen,
        // else the scene.
        Seen.Add(game.Get<PopUpManager>().Top?.Host.Name ?? game.FindAll<UIMenuScreen>().LastOrDefault()?.GetType().Name ?? game.Scene.Name);
        foreach (var currency in Currencies.Where(currency => game.Get<UserCommonDataContainer>().GetCurrency(currency) < 0))
            throw new PlayException($"The balance of {currency} is negative.");
    }

    private void GoHome()
    {
        game.Release();
        for (var moves = 0; moves < MovesToGetHome; moves++)
        {
            if (game.Get<UserCommonDataContainer>().HasTutorial() || (IsInTutorial && game.Scene.Name == SceneNames.Lobby))
                new Newcomer(game).PlayUntil(() => !IsInTutorial);

            game.Wait(0.6f);
            if (IsAtHome)
                return;
            // Three turns in four try the ways out first. Failing those, an odd turn clicks any
            // button and an even turn presses Escape. Every fourth turn leaves the ways out
            // unfavoured, which breaks a loop where the same exit keeps leading back.
            if ((AnyButton(button => moves % 4 < 3 && WaysOut.Contains(button.Host.Name)) ?? AnyButton(_ => moves % 2 == 1)) is { } way)
                Click(way);
            else
                game.Escape();
        }

        throw new PlayException($"There is no way back to the town from {game.Scene.Name}, under {App.Input.TargetAt(Vector2.Zero)?.Host}.");
    }

    /// <summary>
    /// Shuffles the suitable buttons and takes the first that can be clicked, or null. Each
    /// suitable button costs one random draw.
    /// </summary>
    private Button? AnyButton(Func<Button, bool> suits) =>
        game.FindAll<Button>().Where(suits).OrderBy(_ => _random.Value).FirstOrDefault(game.CanClick);

    private void Click(Button button)
    {
        Note(button.Host.Name);
        game.Click(button);
    }

    /// <summary>
    /// Keeps the latest 12 entries. A click on a button adds its name after the move's, so these
    /// may cover fewer than 12 moves.
    /// </summary>
    private void Note(string move)
    {
        _lastMoves.Enqueue(move);
        if (_lastMoves.Count > 12)
            _lastMoves.Dequeue();
    }
}
