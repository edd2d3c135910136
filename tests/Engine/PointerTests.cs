/*
 * Plays simulated pointer and keyboard input against widgets built in an empty scene, and checks
 * which clicks, drags and edits get through. xUnit makes a new instance of the class for each
 * test, so the shared click counter starts at zero and Dispose closes the game that the field
 * initializer opened. A test builds its objects under Root, sends input through the game or
 * straight to App.Input, and then compares the counter or the widget's state.
 */
namespace Lanternkeep.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private readonly TestGame _game = EmptyScene.Open();
    private int _clicks;

    private SceneObject Root => _game.Scene.Root;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("covered")]
    [InlineData("hidden")]
    [InlineData("locked")]
    [InlineData("clipped")]
    public void AButtonThatIsOutOfReachCannotBePressed(string how)
    {
        var holder = Root.Child("Holder");
        var button = CountingButton(holder);
        // Pressing it once while it is in reach proves that the button works, so the final count
        // of 1 means the later click added nothing.
        _game.Click(button);

        // Each case breaks one condition and leaves the others normal: for "covered" the blocking
        // fill is active while the holder stays active, interactable and unclipped.
        Root.Fill(Palette.Dim).Blocking().Host.SetActive(how == "covered");
        holder.SetActive(how != "hidden");
        (holder.Interactable, holder.ClipsChildren) = (how != "locked", how == "clipped");
        _game.Click(new Vector2(20, 20));

        Assert.Equal(1, _clicks);
        Assert.Throws<PlayException>(() => _game.Click(button));
    }

    [Fact]
    public void ClicksThatArriveWithinOneFrameAllCount()
    {
        CountingButton(Root);
        // All twenty pairs are sent before a frame runs, so input that kept just the latest state
        // would lose most of them.
        for (var i = 0; i < 20; i++)
        {
            App.Input.PressPointer();
            App.Input.ReleasePointer();
        }

        _game.Wait(1);

        Assert.Equal(20, _clicks);
    }

    [Fact]
    public void APressTakenAwayByALostFocusClicksNothing()
    {
        CountingButton(Root);
        _game.Press(Vector2.Zero);

        _game.Application.SetFocus(false);
        _game.Release();
        _game.Application.SetFocus(true);
        Assert.Equal((0, false), (_clicks, App.Input.IsHeld));

        _game.Click(Vector2.Zero);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AFastDragEntersEveryTileOnItsWayAndNoneBeside()
    {
        List<string> entered = [];
        for (var i = 0; i < 16; i++)
            Root.Child($"{i % 4}_{i / 4}").At(i % 4 * 144, i / 4 * 144).Sized(120).Add<Tile>(entered);

        _game.Drag([Vector2.Zero, new Vector2(432, 432)]);

        // The tiles lie 144 apart and are 120 wide, so the diagonal meets 1_1, 2_2 and 3_3 but no
        // neighbour. Tile 0_0, where the press begins, is not reported.
        Assert.Equal(["1_1", "2_2", "3_3"], entered);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndStaysInBounds()
    {
        var list = Root.ScrollList("List").Sized(600);
        for (var i = 0; i < 10; i++)
            CountingButton(list.Content);
        list.ContentHeight = list.Content.ArrangeInGrid(1, new Vector2(400, 130));

        _game.Drag(new Vector2(0, -200), new Vector2(0, 200));
        _game.Wait(3);
        // Ten rows of 130 make 1300, and a view of 600 leaves 700 as the furthest offset.
        Assert.Equal((0, 700), (_clicks, list.Offset));

        _game.Wheel(Vector2.Zero, 30);
        _game.Wait(3);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void AFieldEditsAtItsCaretStopsAtItsLengthAndRefusesWhatItCannotDraw()
    {
        var field = Root.TextField("Name");
        field.MaxLength = 5;

        _game.Click(field);
        // The emoji is refused, leaving "Wron". Left and Backspace remove the "o", and two of the
        // three "e" fit before the limit of 5, giving "Wreen". The last Backspace comes after a
        // click elsewhere and must change nothing.
        _game.Type("Wr😀on");
        _game.PressKey(Key.Left);
        _game.PressKey(Key.Backspace);
        _game.Type("eee");
        _game.Click(new Vector2(0, 500));
        _game.PressKey(Key.Backspace);

        Assert.Equal("Wreen", field.Text);
    }

    private Button CountingButton(SceneObject parent)
    {
        var button = parent.Button("Count", "Count");
        button.Clicked += () => _clicks++;
        return button;
    }

    private sealed class Tile(SceneObject host, List<string> entered) : PointerTarget(host)
    {
        protected override void OnPointerEnter(Vector2 screen) => entered.Add(Host.Name);
    }
}
