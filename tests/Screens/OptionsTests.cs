/*
 * Walks through the options pop-up and those for language and player name as a player would, by
 * clicks and typed keys, then checks both the screen and the stored player data. A new language
 * reloads the lobby, so those tests wait for the loading scene and then the lobby before they look
 * again. The name tests cover three stages: what the field accepts, what is saved, and how the
 * plate in the town and on the map draws it. The last test opens the menus in several languages to
 * see that their texts fit.
 */
using Lanternkeep.Game.Screens;
using Lanternkeep.Platform;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Tests.Screens;

public sealed class OptionsTests
{
    [Fact]
    public void The_sound_switches_outlast_a_restart_and_the_id_can_be_copied()
    {
        using var game = TestGame.InTown();
        game.ClickAndSettle("Options");
        game.Click("Copy");
        Assert.Equal(UserCommonDataContainer.Instance.UserID, game.Desktop.Clipboard);
        // The second switch belongs to the music, as the muted source on the next line shows. The
        // first stays on, which gives true and false after the restart.
        game.Click(game.FindAll<UIToggleSwitch>().Last().Host.ScreenPosition);
        Assert.True(SoundManager.Instance.AS_BGM.Mute);

        game.Restart();
        game.ClickAndSettle("Options");
        Assert.Equal([true, false], game.FindAll<UIToggleSwitch>().Select(toggle => toggle.IsOn));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("https://help.example/form", true)]
    public void Support_is_offered_only_for_a_web_address(string address, bool isOffered)
    {
        using var game = TestGame.InTown(new() { Settings = new() { SupportUrl = address } });
        game.ClickAndSettle("Options");
        // An address that is not offered leaves nothing to click, so the click is skipped and the
        // list of opened addresses must stay empty.
        if (game.CanClick("Support"))
            game.Click("Support");

        Assert.Equal(isOffered ? [new Uri(address)] : [], game.Desktop.Opened);
    }

    [Fact]
    public void A_new_language_reloads_the_lobby_and_the_old_one_does_nothing()
    {
        using var game = TestGame.InTown();
        game.ClickAndSettle("Options");
        game.ClickAndSettle("Language");
        game.ClickAndSettle("Ok");
        Assert.Equal(Language.English, game.FindAll<ToggleLanguage>().Single(entry => entry.IsOn).Language);

        game.Click(game.FindAll<ToggleLanguage>().Single(entry => entry.Language == Language.German).Host.ScreenPosition);
        game.Click("Ok");
        // The game is already in the lobby when Ok is clicked, so the loading scene is awaited
        // first; the lobby alone would not prove a reload.
        game.WaitForScene(SceneNames.Loading);
        game.WaitForScene(SceneNames.Lobby);
        // "Karte" is the German label of the map button, so the lobby was drawn in the new
        // language.
        Assert.True(game.ShowsText("Karte") && !PopUpManager.IsPopUp);
    }

    /// <summary>Each language that a new game may start in is on the list, so that a player who leaves it can come back.</summary>
    [Theory]
    [InlineData("en_US")]
    [InlineData("ko_KR")]
    [InlineData("fr_FR")]
    [InlineData("de_DE")]
    [InlineData("es_ES")]
    [InlineData("it_IT")]
    [InlineData("ru_RU")]
    [InlineData("ja_JP")]
    [InlineData("zh_CN")]
    public void The_language_that_a_game_starts_in_can_be_chosen_again(string locale)
    {
        // The device is registered with the locale under test, and the game takes its first
        // language from it.
        using var game = TestGame.InTown(new() { Install = services => services.AddSingleton(DeviceInfo.Detect() with { Locale = locale }) });
        var strings = game.Get<LocalizingStringManager>();
        var first = strings.CurrentLanguage;

        // The detour must go to a different language: a game that starts in English goes to
        // German, any other to English. Then the first one is picked from the list again.
        Choose(first == Language.English ? Language.German : Language.English);
        Choose(first);

        // Two checks in one: the locale led to the first language, and the game is back in that
        // language at the end.
        Assert.Equal((SystemLanguage.Of(locale), first), (first, strings.CurrentLanguage));
        game.CheckTextFits();

        void Choose(Language language)
        {
            game.ClickAndSettle("Options");
            game.ClickAndSettle("Language");
            game.Click(game.FindAll<ToggleLanguage>().Single(entry => entry.Language == language).Host.ScreenPosition);
            game.Click("Ok");
            game.WaitForScene(SceneNames.Loading);
            game.WaitForScene(SceneNames.Lobby);
        }
    }

    [Fact]
    public void A_name_is_cut_at_24_characters_and_drawn_as_it_was_typed()
    {
        // Exactly 24 characters: 15 for the opening tag, 3 for the placeholder and 6 for the
        // cut-off closing tag. The "r>" typed after it would complete the tag, but it is past the
        // limit. Tag and placeholder must both appear as plain text.
        const string Name = "<color=#ff0000>{0}</colo";
        using var game = TestGame.InTown();
        var player = UserCommonDataContainer.Instance;
        // Marked as not done, so that the check further down shows that Ok completes this step.
        player.UserCommonDataStorage.tutorialHistoryDictionary[TutorialType.Cutscene_2] = false;
        PopUpManager.Show<PopUpUserName>(PopUpNames.UserName);
        var field = game.WaitFor<TextField>();
        Assert.Contains(field.Text, DefaultNames.All);

        // The field opens with a default name in it, which has to go before typing starts.
        while (field.Text.Length > 0)
            game.PressKey(Key.Backspace);
        game.Type(Name + "r>");
        game.ClickAndSettle("Ok");

        Assert.Equal(Name, player.UserName);
        var plate = game.FindAll<Label>().Single(label => label.Text == Name);
        Assert.False(plate.Style.IsRich);
        Assert.True(player.UserCommonDataStorage.tutorialHistoryDictionary[TutorialType.Cutscene_2]);

        player.SetUserName(new string('W', PopUpUserName.MaxLength));
        // The component-wise minimum equals the text size only if the text is no larger than the
        // plate in width and in height. 24 times W tests this with a wide letter.
        Assert.Equal(plate.TextSize, Vector2.Min(plate.TextSize, plate.Host.Rect.Size));
    }

    /// <summary>The plate in the town and on the map keeps a name on one line: shrunk down to a floor, and past it cut short.</summary>
    [Theory]
    [InlineData("Wren", false, false)]
    [InlineData("Daddyriel Chubb-hard", true, false)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", true, true)]
    public void The_plate_keeps_a_long_name_on_one_line(string name, bool shrinks, bool isCut)
    {
        using var game = TestGame.InTown();
        UserCommonDataContainer.Instance.SetUserName(name);
        LooksRight();
        game.OpenMap();
        LooksRight();

        void LooksRight()
        {
            // Hidden labels with the same name are left out, since Single throws when it finds
            // two.
            var plate = game.FindAll<Label>().Single(label => label.Text == name && label.Host.IsActive);
            var size = plate.Host.Rect.Size;
            // A twin with the same style and size but no ellipsis tells whether the name would
            // overflow if it were not cut.
            var uncut = game.Scene.Root.Label(name, plate.Style with { Ellipsis = false }).Sized(size.X, size.Y);
            Assert.Equal((1, false, shrinks, isCut), (plate.LineCount, plate.Overflows, plate.FittedSize < plate.Style.Size, uncut.Overflows));
            Assert.True(plate.TextSize.X <= size.X + 0.5f);
            // The twin bears the same name, so it must be gone before the next call looks for a
            // single plate.
            uncut.Host.Destroy();
        }
    }

    /// <summary>
    /// The story speaks the name, so OK waits for one with a letter that shows, and the name is kept without the blanks
    /// around it and without the marks that have no letter to sit on. Hangul letters typed one at a time make their
    /// syllable; a consonant left alone stays as it was shown.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData(null, "   ")]
    [InlineData(null, "\u3000\u200B")]
    [InlineData(null, "\u0301\u0301\u0301")]
    [InlineData("髙橋 Zoë", "  髙橋 Zoë  ")]
    [InlineData("Ada", "\u200B Ada\u3000")]
    [InlineData("Ada", "\u0301\u0301Ada")]
    [InlineData("Zoë Ada", " \u0308Zoë \u0301Ada \u0301")]
    [InlineData("각", "\u1100", "\u1161", "\u11A8")]
    [InlineData("ㄱ가", "\u1100", "\u1100", "\u1161")]
    public void A_name_needs_a_letter_that_shows_and_loses_the_blanks_around_it_and_the_marks_on_nothing(string? name, params string[] typed)
    {
        using var game = TestGame.InTown();
        var player = UserCommonDataContainer.Instance;
        var before = player.UserName;
        player.UserCommonDataStorage.tutorialHistoryDictionary[TutorialType.Cutscene_2] = false;
        PopUpManager.Show<PopUpUserName>(PopUpNames.UserName);
        var field = game.WaitFor<TextField>();
        var ok = game.FindAll<Button>().Single(button => button.Host.Name == "Ok");
        // Ok can be clicked at first, because the field opens with a usable default name.
        Assert.True(ok.Interactable);

        game.PressKey(Key.SelectAll);
        game.PressKey(Key.Backspace);
        // Each string is typed on its own, so Hangul letters arrive one by one. In the last case
        // the first consonant finds no vowel and stays alone, and the second joins the vowel into
        // a syllable.
        foreach (var text in typed)
            game.Type(text);
        game.ClickAndSettle("Ok");
        if (name is not null)
        {
            Assert.Equal((name, false), (player.UserName, game.Shows<PopUpUserName>()));
            return;
        }

        // Enter must not get round the disabled Ok: the text stays in the field, the old name is
        // kept and the pop-up remains open.
        game.PressKey(Key.Enter);
        game.Wait(0.5f);
        Assert.Equal((string.Concat(typed), false, before), (field.Text, ok.Interactable, player.UserName));
        Assert.True(game.Shows<PopUpUserName>());

        // A refused text can be mended in place. Three blanks followed by Ada, for example, are
        // saved as Ada.
        game.Click(field);
        game.PressKey(Key.End);
        game.Type("Ada");
        game.ClickAndSettle("Ok");
        Assert.Equal("Ada", player.UserName);
        Assert.False(game.Shows<PopUpUserName>());
    }

    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.French)]
    [InlineData(Language.German)]
    [InlineData(Language.Spanish)]
    [InlineData(Language.Italian)]
    [InlineData(Language.Russian)]
    [InlineData(Language.Japanese)]
    [InlineData(Language.ChineseSimplified)]
    public void The_menus_fit_their_texts(Language language)
    {
        using var game = TestGame.InTown(new() { Prepare = game => game.Get<LocalizingStringManager>().SetLanguage(language) });
        game.OpenMap();
        game.CheckTextFits();

        game.OpenStage(1);
        game.Click(game.Ball(1).Host.ScreenPosition);
        // The pop-ups are opened on top of one another, so the single check after the wait covers
        // them together.
        foreach (var popUp in (string[])[PopUpNames.LobbyOption, PopUpNames.Language, PopUpNames.UserName])
            PopUpManager.Show<PopUp>(popUp);
        game.Wait(0.5f);
        game.CheckTextFits();
    }
}
