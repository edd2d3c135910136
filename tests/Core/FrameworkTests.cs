/*
 * Exercises the shared interface framework in an otherwise empty scene: popups, the back button,
 * pooled effects, localized texts, long presses, alerts and the view blocker. A test builds what
 * it needs under Root, drives it with simulated input, and moves time on with Wait. Most outcomes
 * are gathered in a list of names, so that one comparison covers what happened, in what order, and
 * what did not happen.
 */
namespace Lanternkeep.Tests.Core;

public sealed class FrameworkTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so popups and timers start
    /// afresh with this scene, and Dispose ends it.
    /// </summary>
    private readonly TestGame _game = EmptyScene.Open();

    private SceneObject Root => _game.Scene.Root;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyTheTopPopupIsNeverOpenedTwiceAndThePauseEndsWithTheLast()
    {
        var first = PopUpManager.Show<PopUpAlert>(PopUpNames.Alert, useGamePauseMode: true);
        // While the alert is on top, asking for it again returns the same instance. Once another
        // popup covers it, as below, the same request opens a second alert.
        Assert.Same(first, PopUpManager.Show<PopUpAlert>(PopUpNames.Alert));
        var middle = PopUpManager.Show<PopUpAlertIngame>(PopUpNames.AlertIngame);
        Assert.NotSame(first, PopUpManager.Show<PopUpAlert>(PopUpNames.Alert));

        // Closes a popup from the middle of the stack; the click then closes the second alert.
        // Only the first is left, and as it asked for the pause, time still stands at 0.
        PopUpManager.Close(middle);
        _game.Wait(0.5f);
        _game.Click("Ok");
        _game.Wait(0.5f);
        Assert.Equal((first, 0), (PopUpManager.Instance.Top, App.Clock.TimeScale));

        _game.Click("Ok");
        Assert.Equal((false, 1), (PopUpManager.IsPopUp, App.Clock.TimeScale));
    }

    [Fact]
    public void OneBackPressActsOnOneThing()
    {
        List<string> acted = [];
        // The middle screen is never switched off, so its host is not kept; it is there to receive
        // the last press.
        var (lower, _, upper) = (Screen("lower"), Screen("middle"), Screen("upper"));
        var popUp = PopUpManager.Show<PopUpAlert>(PopUpNames.Alert, () => acted.Add("popup"));

        // A locked popup swallows the press: it neither closes nor lets the screens behind it act.
        // The four presses therefore give nothing, "popup", "upper" and, with upper switched off,
        // "middle".
        popUp.LockClose();
        PressBack();
        popUp.UnLockClose();
        PressBack();
        lower.SetActive(false);
        PressBack();
        upper.SetActive(false);
        PressBack();

        Assert.Equal(["popup", "upper", "middle"], acted);

        SceneObject Screen(string name)
        {
            var target = Root.Child(name).Add<BackButtonTarget>();
            target.OnBackButtonClicked += () => acted.Add(name);
            return target.Host;
        }

        void PressBack()
        {
            _game.Escape();
            _game.Wait(0.5f);
        }
    }

    [Fact]
    public void BackPressesThatComeWhileAPopupClosesActOnWhatComesNext()
    {
        List<string> acted = [];
        Root.Child("screen").Add<BackButtonTarget>().OnBackButtonClicked += () => acted.Add("screen");
        PopUpManager.Show<PopUpAlert>(PopUpNames.Alert, () => acted.Add("lower"));
        var upper = PopUpManager.Show<PopUpAlertIngame>(PopUpNames.AlertIngame, () => acted.Add("upper"));
        // Opens a popup just as the upper one has finished closing, so the second press has to
        // wait for a target that did not exist when it was made.
        upper.AddCloseFinishedHandler(() => PopUpManager.Show<PopUpAlertIngame>(PopUpNames.AlertIngame, () => acted.Add("next")));

        // The four presses come with no wait between them, so those after the first arrive during
        // a close and have to be kept, one for each thing in turn.
        for (var i = 0; i < 4; i++)
            _game.Escape();
        _game.Wait(1);

        Assert.Equal(["upper", "next", "lower", "screen"], acted);
        Assert.False(PopUpManager.IsPopUp);
    }

    [Fact]
    public void APooledObjectComesBackOnceAndWithoutItsOldTimers()
    {
        var effects = new EffectFactory(new() { ["Puff"] = host => host.Add<GameEffect>() }, Root);
        var first = effects.Create<GameEffect>("Puff");
        // Due after 1 second, and so within the Wait(2) below. If it outlived the object's return
        // to the pool, it would dispose of the object in its second life.
        first.WhileActive.After(1, first.Dispose);

        first.Dispose();
        // The second call must do nothing. Were the object pooled twice, both of the next two
        // Create calls would hand out the same instance.
        first.Dispose();

        Assert.Same(first, effects.Create<GameEffect>("Puff"));
        Assert.NotSame(first, effects.Create<GameEffect>("Puff"));
        _game.Wait(2);
        Assert.True(first.IsSpawned);
        Assert.Equal("you have no prefab Bang", Assert.Throws<KeyNotFoundException>(() => effects.Create<GameEffect>("Bang")).Message);
    }

    [Theory]
    [InlineData(Language.German, "noch 3")]
    [InlineData(Language.ChineseTraditional, "3 left")]
    [InlineData(Language.Korean, "")]
    public void TextsComeFromTheFirstRowOfAKeyInTheLanguagesColumn(Language language, string expected)
    {
        var strings = LocalizingStringManager.Instance;
        // The second row repeats the key and must be ignored. Korean has no text in the first row
        // and gives an empty string, while Traditional Chinese shows the English text although
        // zh_cht is filled.
        strings.Init([new() { key = "1", en = "{0} left", de = "noch {0}", zh_cht = "unread" }, new() { key = "1", en = "second" }]);

        strings.SetLanguage(language);

        Assert.Equal((expected, "{0} left"), (Texts.Format("1", 3), strings.GetDefaultLangValue("1")));
    }

    [Theory]
    [InlineData(0.3f, "close click")]
    [InlineData(0.6f, "show close")]
    public void ALongPressShowsTheTooltipInsteadOfClicking(float seconds, string expected)
    {
        List<string> events = [];
        var button = Root.Child("Button").Sized(200).Add<ButtonTooltip>();
        button.IsLongDownMode = true;
        button.OnShowToolTip += () => events.Add("show");
        button.OnCloseToolTip += () => events.Add("close");
        button.Clicked += () => events.Add("click");

        _game.Hold(Vector2.Zero, seconds);
        _game.Wait(1);

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void TheAlertGrowsWithItsTextRisesAndReturnsToItsPlace()
    {
        var alert = Root.Child("Alert").At(0, -40).Add<ToolTipLobbyAlert>();

        alert.Show("one\ntwo\nthree");
        _game.Wait(1.9f);
        // Just before its end the alert has risen from -40 to between 69 and 70, which Ceiling
        // makes 70. At 2.1 seconds it is back at -40, ready to be shown again.
        Assert.Equal((true, 230, 70), (alert.IsRunning, alert.Host.Size.Y, MathF.Ceiling(alert.Host.LocalPosition.Y)));

        _game.Wait(0.2f);
        Assert.Equal((false, -40), (alert.IsRunning, alert.Host.LocalPosition.Y));
    }

    [Fact]
    public void ANewFadeOfTheViewBlockerReplacesTheRunningOne()
    {
        List<string> finished = [];
        var blocker = _game.Scene.AddCanvas("Blocker", SortingLayers.Transition).Add<ViewTransitionBlocker>();

        blocker.StartClose(() => finished.Add("close"));
        _game.Wait(0.1f);
        // Comes while the close is still running. The replaced fade must drop its callback as
        // well, so "close" stays out of the list even after a full second.
        blocker.StartOpen(() => finished.Add("open"));
        _game.Wait(1);

        Assert.Equal(["open"], finished);
        Assert.False(blocker.IsRunning);
    }
}
