/*
 * Builds keyboard and text events by hand and passes them to the handler that feeds the game's
 * input. The constructor opens the name pop-up over a town and waits for its text field, which the
 * tests then read and drive. Send hands over one event and steps the game until its input queue is
 * empty, so an assertion after it sees the finished result. Pasting reads the clipboard string
 * kept here. One test starts this assembly again in a child process to run another under the
 * game's runtime settings.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Lanternkeep.Game.Screens;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Lanternkeep.Tests.Program;

/// <summary>The name field, fed the window's keyboard events as a desktop and its input method send them.</summary>
public sealed unsafe class TypingTests : IDisposable
{
    private readonly TestGame _game = TestGame.InTown();
    private readonly KeyboardEvents _keyboard;
    private const string AsTheGame = "LANTERNKEEP_TEST_AS_THE_GAME";

    /// <summary>
    /// Read through a delegate at the moment of pasting, so a test may set it after the constructor
    /// has run.
    /// </summary>
    private string _clipboard = "";

    public TypingTests()
    {
        _keyboard = new KeyboardEvents(_game.Application.Input, () => _clipboard);
        _game.Get<UserCommonDataContainer>().UserCommonDataStorage.tutorialHistoryDictionary[TutorialType.Cutscene_2] = false;
        PopUpManager.Show<PopUpUserName>(PopUpNames.UserName);
        Field = _game.WaitFor<TextField>();
    }

    private TextField Field { get; }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANameTakesTheRareLettersOfEveryScriptAndSaysWhenItRefusesWhatNoFontDraws()
    {
        // The line break, the Arabic letters and the emoji are dropped one by one, not the whole
        // paste with them: 龘 comes after them and still enters.
        _clipboard = "鑫淼\nسلام😀龘";

        // Selects the name already there, so that what is typed next replaces it.
        Send(Pressed(SDLK_A, SDL_Keymod.SDL_KMOD_LCTRL));
        Send(Typed("Zoë똠햏뷁薔薇ゔゖ髙﨑镕堃"));
        // Without this check, the notice found after pasting might have come from the typed
        // letters.
        Assert.False(Notice.Host.IsActive);
        Send(Pressed(SDLK_V, SDL_Keymod.SDL_KMOD_RCTRL));
        _game.Wait(0.5f);
        Assert.Equal((true, Texts.Get(TextKeys.CharacterCannotBeUsed)), (Notice.Host.IsActive, Notice.Text));
        _game.ClickAndSettle("Ok");

        const string Name = "Zoë똠햏뷁薔薇ゔゖ髙﨑镕堃鑫淼龘";
        Assert.Equal(Name, _game.Get<UserCommonDataContainer>().UserName);
        Assert.True(_game.ShowsText(Name));
        _game.CheckTextFits();
    }

    [Fact]
    public void ALetterThatNoFontDrawsIsRefusedWithANoticeThatPasses()
    {
        Send(Pressed(SDLK_END));
        var name = Field.Text;
        Send(Typed("😀"));
        _game.Wait(0.5f);
        Assert.Equal((name, true), (Field.Text, Notice.Host.IsActive));

        // Nothing is clicked here, so the notice has to go away by itself within this wait.
        _game.Wait(3);
        Assert.False(Notice.Host.IsActive);
    }

    /// <summary>
    /// The game puts typed letters together with the system's Unicode data, as these tests do; without it, a letter and its
    /// accent would stay two, and hangul letters typed one at a time would never make their syllable. So the letters are put
    /// together again in a process of its own, started with the game's own runtime settings, as the game is.
    /// </summary>
    [Fact]
    public void TheGameAsItShipsComposesWhatIsTyped()
    {
        var folder = AppContext.BaseDirectory;
        // The runtime settings are the game's but the dependencies are the tests' own, so the test
        // assembly loads while globalization works as it does for the game. The last pair picks
        // out the single test to run.
        string[] arguments =
        [
            "exec", "--runtimeconfig", Path.Combine(folder, "Lanternkeep.runtimeconfig.json"),
            "--depsfile", Path.Combine(folder, "Lanternkeep.Tests.deps.json"), Path.Combine(folder, "Lanternkeep.Tests.dll"),
            "-method", $"{typeof(TypingTests).FullName}.{nameof(WithTheGamesSettingsLettersAreComposed)}",
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, Environment = { [AsTheGame] = "1" } };
        using var child = Process.Start(start)!;
        // Read to the end before waiting for the exit: a child whose output pipe fills up would
        // block, and neither process would end.
        var report = child.StandardOutput.ReadToEnd();
        child.WaitForExit();

        // The counts matter as well as the exit code, since the child's test skips itself when the
        // variable is not passed on, and a skipped run proves nothing.
        Assert.True(child.ExitCode == 0 && report.Contains("Total: 1, Errors: 0, Failed: 0, Skipped: 0", StringComparison.Ordinal), report);
    }

    /// <summary>Run by the test above, in the process that it starts with the game's settings.</summary>
    [Fact]
    public void WithTheGamesSettingsLettersAreComposed()
    {
        Assert.SkipUnless(Environment.GetEnvironmentVariable(AsTheGame) == "1", "Runs in a process started with the game's settings.");
        var config = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Lanternkeep.runtimeconfig.json")));
        // Null if the setting is absent, which fails the comparison below: the file has to say
        // false outright.
        var shipped = config?["runtimeOptions"]?["configProperties"]?["System.Globalization.Invariant"]?.GetValue<bool>();

        // What this process really runs with. A missing or unreadable value becomes null, so it
        // cannot pass for false.
        bool? here = bool.TryParse(AppContext.GetData("System.Globalization.Invariant") as string, out var isInvariant) ? isInvariant : null;

        Assert.Equal((false, false, "Zoë각"), (shipped, here, "Zoe\u0308\u1100\u1161\u11A8".Normalize()));
    }

    /// <summary>Combining marks are put together with their letters as they enter, so that "ë" is one letter, drawn whole.</summary>
    [Theory]
    [InlineData("Zoe\u0308")]
    [InlineData("Zoe", "\u0308")]
    public void ALetterAndItsCombiningMarkEnterAsOne(params string[] typed)
    {
        Send(Pressed(SDLK_A, SDL_Keymod.SDL_KMOD_LCTRL));
        // In the second case the mark arrives in an event of its own and must join the e already
        // in the field; composing within each event alone would not be enough.
        foreach (var text in typed)
            Send(Typed(text));

        Assert.Equal(("Zo\u00EB", "Zo\u00EB"), (Field.Text, LabelOf(Field).Text));
    }

    [Fact]
    public void AKoreanNameIsComposedAtTheCaretAndKeptWholeWhenTheFieldIsLeft()
    {
        var values = new List<string>();
        Field.ValueChanged += values.Add;
        Send(Pressed(SDLK_A, SDL_Keymod.SDL_KMOD_LCTRL));
        Send(Pressed(SDLK_BACKSPACE));

        // Each editing event replaces the syllable so far, it does not add to it. Here the input
        // method gives no caret (-1), and for the second syllable it gives 1; both must work.
        foreach (var composing in (string[])["ㄱ", "기", "김"])
            Send(Editing(composing, caret: -1));
        Send(Typed("김"));
        foreach (var composing in (string[])["ㅁ", "미", "민"])
            Send(Editing(composing, caret: 1));
        // An arrow key pressed while a syllable is being composed must neither end it nor move it.
        Send(Pressed(SDLK_LEFT));

        // Text holds only what is committed, while the label also draws what is being composed.
        Assert.Equal(("김", "민", "김민"), (Field.Text, Field.Composing, LabelOf(Field).Text));
        // One change for the deletion and one for the committed 김; composing 민 raises none.
        Assert.Equal(["", "김"], values);

        _game.ClickAndSettle("Ok");
        Assert.Equal("김민", _game.Get<UserCommonDataContainer>().UserName);
    }

    [Fact]
    public void TheCaretStandsAfterWhatIsComposedAndAClickCommitsItWhereItIsDrawn()
    {
        var taken = 0;
        Field.CompositionTaken += () => taken++;
        Send(Pressed(SDLK_A, SDL_Keymod.SDL_KMOD_LCTRL));
        Send(Typed("Ada"));
        Send(Pressed(SDLK_HOME));
        // The caret is given as 0, before the syllable, yet must be drawn after it, just where it
        // stands once 김 is committed.
        Send(Editing("김", caret: 0));
        var composingCaret = Field.CaretScreenX;
        Send(Typed("김"));
        Assert.Equal(composingCaret, Field.CaretScreenX, 0.01f);

        Send(Editing("민", caret: 0));
        // The click falls at the end of the line while 민 is composed before "Ada". The input
        // method's own commit follows the click, yet 민 must appear once, in its old place, and
        // only the "!" goes where the click was.
        _game.Click(AtText(share: 1));
        Send(Typed("민"));
        Send(Editing("", caret: 0));
        Send(Typed("!"));

        Assert.Equal(("김민Ada!", "", 1), (Field.Text, Field.Composing, taken));
    }

    /// <summary>A click puts the caret at the nearest gap between letters; the field's letters here are all of one width.</summary>
    [Theory]
    [InlineData(0.05f, "xWWWW")]
    [InlineData(0.3f, "WxWWW")]
    [InlineData(0.7f, "WWWxW")]
    [InlineData(0.98f, "WWWWx")]
    public void AClickInTheTextPutsTheCaretThere(float share, string typed)
    {
        // With four equal letters, a share of 0.3 is 1.2 letters along, nearest to gap 1, which
        // gives "WxWWW"; 0.7 is 2.8 letters, nearest to gap 3.
        Field.Text = "WWWW";
        _game.Click(AtText(share));
        Send(Typed("x"));

        Assert.Equal(typed, Field.Text);
    }

    [Fact]
    public void AFullFieldShowsNoneOfWhatIsComposed()
    {
        // Leaves room for one more letter: 김 is shown and fills the field, after which 민 must not
        // show at all.
        Field.Text = new string('W', PopUpUserName.MaxLength - 1);
        Send(Pressed(SDLK_END));
        Send(Editing("김", caret: -1));
        Assert.Equal("김", Field.Composing);
        Send(Typed("김"));

        Send(Editing("민", caret: -1));
        Assert.Equal(("", Field.Text), (Field.Composing, LabelOf(Field).Text));
    }

    [Fact]
    public void PastingReplacesTheSelectionAndTypingOnGoesAtTheCaret()
    {
        _clipboard = "Ada";

        Send(Pressed(SDLK_A, SDL_Keymod.SDL_KMOD_LCTRL));
        Send(Pressed(SDLK_V, SDL_Keymod.SDL_KMOD_LCTRL));
        Send(Pressed(SDLK_LEFT));
        Send(Typed("r"));

        Assert.Equal("Adra", Field.Text);
    }

    /// <summary>A point on the field's line of text, this share of the way along it.</summary>
    private Vector2 AtText(float share)
    {
        var label = LabelOf(Field);
        var (local, screen) = (label.Host.Rect, label.Host.ScreenBounds);
        // The share is of the drawn text, not of the label around it. The result is in the label's
        // own units and is scaled to the screen below: if the label runs from -100 to 100 and
        // covers 300 to 700 on screen, -50 becomes 400.
        var x = label.TextRect.Min.X + label.TextRect.Size.X * share;
        return new Vector2(screen.Min.X + (x - local.Min.X) * screen.Size.X / local.Size.X, screen.Center.Y);
    }

    private Label Notice => Field.RefusalNotice!.Get<Label>()!;

    /// <summary>
    /// Throws unless exactly one label is left once the placeholder and the notice are set aside.
    /// </summary>
    private static Label LabelOf(TextField field) =>
        field.Host.GetAll<Label>().Single(label => label.Host != field.Placeholder && label.Host != field.RefusalNotice);

    private static SDL_Event Pressed(SDL_Keycode key, SDL_Keymod modifiers = default)
    {
        var happened = new SDL_Event();
        (happened.key.type, happened.key.key, happened.key.mod, happened.key.down) = (SDL_EVENT_KEY_DOWN, key, modifiers, true);
        return happened;
    }

    /// <summary>
    /// The text is copied to unmanaged memory that Send frees, so each event must be sent exactly
    /// once.
    /// </summary>
    private static SDL_Event Typed(string text)
    {
        var happened = new SDL_Event();
        happened.text.type = SDL_EVENT_TEXT_INPUT;
        happened.text.text = (byte*)Marshal.StringToCoTaskMemUTF8(text);
        return happened;
    }

    private static SDL_Event Editing(string text, int caret)
    {
        var happened = new SDL_Event();
        happened.edit.type = SDL_EVENT_TEXT_EDITING;
        happened.edit.text = (byte*)Marshal.StringToCoTaskMemUTF8(text);
        (happened.edit.start, happened.edit.length) = (caret, -1);
        return happened;
    }

    private void Send(SDL_Event happened)
    {
        // The text is freed before the game steps, so nothing still queued may point to it. Both
        // kinds of event keep their text pointer at the same place in the union, so one release
        // serves both.
        Assert.True(_keyboard.Handle(happened));
        if (happened.Type is SDL_EVENT_TEXT_INPUT or SDL_EVENT_TEXT_EDITING)
            Marshal.FreeCoTaskMem((nint)happened.text.text);
        while (_game.Application.Input.HasQueuedEvents)
            _game.Step();
    }
}
