using System.Runtime.InteropServices;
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
    public void ANameTakesTheRareLettersOfEveryScriptAndRefusesWhatNoFontDraws()
    {
        _clipboard = "鑫淼\nسلام😀龘";

        Send(Pressed(SDLK_A, SDL_Keymod.SDL_KMOD_LCTRL));
        Send(Typed("Zoë똠햏뷁薔薇ゔゖ"));
        Send(Pressed(SDLK_V, SDL_Keymod.SDL_KMOD_RCTRL));
        _game.ClickAndSettle("Ok");

        const string Name = "Zoë똠햏뷁薔薇ゔゖ鑫淼";
        Assert.Equal(Name, _game.Get<UserCommonDataContainer>().UserName);
        Assert.True(_game.ShowsText(Name));
        _game.CheckTextFits();
    }

    [Fact]
    public void AKoreanNameIsComposedAtTheCaretAndKeptWholeWhenTheFieldIsLeft()
    {
        var values = new List<string>();
        Field.ValueChanged += values.Add;
        Send(Pressed(SDLK_A, SDL_Keymod.SDL_KMOD_LCTRL));
        Send(Pressed(SDLK_BACKSPACE));

        foreach (var composing in (string[])["ㄱ", "기", "김"])
            Send(Editing(composing, caret: -1));
        Send(Typed("김"));
        foreach (var composing in (string[])["ㅁ", "미", "민"])
            Send(Editing(composing, caret: 1));
        Send(Pressed(SDLK_LEFT));

        Assert.Equal(("김", "민", "김민"), (Field.Text, Field.Composing, LabelOf(Field).Text));
        Assert.Equal(["", "김"], values);

        _game.ClickAndSettle("Ok");
        Assert.Equal("김민", _game.Get<UserCommonDataContainer>().UserName);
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

    private static Label LabelOf(TextField field) => field.Host.GetAll<Label>().Single(label => label.Host != field.Placeholder);

    private static SDL_Event Pressed(SDL_Keycode key, SDL_Keymod modifiers = default)
    {
        var happened = new SDL_Event();
        (happened.key.type, happened.key.key, happened.key.mod, happened.key.down) = (SDL_EVENT_KEY_DOWN, key, modifiers, true);
        return happened;
    }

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
        Assert.True(_keyboard.Handle(happened));
        if (happened.Type is SDL_EVENT_TEXT_INPUT or SDL_EVENT_TEXT_EDITING)
            Marshal.FreeCoTaskMem((nint)happened.text.text);
        while (_game.Application.Input.HasQueuedEvents)
            _game.Step();
    }
}
