/*
 * Opens the menus and a buff's tooltip in each language of TextLanguages.All and checks that the
 * texts fit. The menu test goes through the deck, a skill's card, a level and two pop-ups, and
 * checks after each step because the texts change with it. The tooltip test works in a battle
 * arena and puts the buffs on the hero itself before it presses their icons.
 */
using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Screens;
using Lanternkeep.Tests.Battle;

namespace Lanternkeep.Tests.Screens;

public sealed class ScreenTextTests
{
    public static TheoryData<Language> Languages() => [.. TextLanguages.All];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_menus_fit_in_every_language(Language language)
    {
        using var game = TestGame.InTown(new() { Prepare = fresh => fresh.Get<LocalizingStringManager>().SetLanguage(language) });
        // Entries with skill id 0 are skipped, so that the card opened later stands for a skill.
        var card = game.OwnedSkills().GetMySkillList().First(each => each.skillID != 0);

        game.ClickAndSettle("Deck");
        game.CheckTextFits();
        game.TapSlot(0);
        game.CheckTextFits();
        game.ClickAndSettle("EditComplete");
        game.LeaveScreens();

        game.ClickAndSettle("Deck");
        game.TapOwned(card);
        game.CheckTextFits();
        FiguresAreNamedAtAboutOneSize(game);
        game.ClickAndSettle("Upgrade");
        game.CheckTextFits();
        // Upgrade changes the card's contents, so the sizes are compared a second time.
        FiguresAreNamedAtAboutOneSize(game);
        game.LeaveScreens();

        game.OpenLevel(1);
        game.CheckTextFits();
        UILobbyMenuScreenMain.Instance.HideScreen(LobbyMenuScreenID.StageInfo);
        game.Wait(1);
        game.ClickAndSettle("BackToMap");
        game.ClickAndSettle("Town");

        foreach (var popUp in (string[])["Options", "Hero"])
        {
            game.ClickAndSettle(popUp);
            game.CheckTextFits();
            // The pop-up is closed and given time to go before the next menu button is clicked.
            PopUpManager.CloseAll();
            game.Wait(0.5f);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_buffs_tooltip_fits_in_every_language(Language language)
    {
        using var arena = new Arena();
        var game = arena.Game;
        game.Get<LocalizingStringManager>().SetLanguage(language);
        var skills = game.Get<SpecHeroSkillGeneralDataContainer>();

        // The longest lines among the buffs that the hero casts on herself.
        foreach (var description in (string[])["211208", "211212", "211213"])
        {
            var row = game.Get<SpecDataManager>().SpecData.specHeroSkillGenerals.First(each => each.strIdDesc == description);
            var skill = skills.GetSpecSkillGeneral(row.skillID);
            // The skill's first slot is applied to the hero directly, with the localized
            // description attached for the tooltip to show.
            Arena.Hit(arena.Hero, new SkillCommand(skill.SpecSkillFunction.Slots[0]) { skillDesc = skill.LocalizedSkillDesc });
        }

        // The list is copied first, because the loop lets the game run on while it goes through
        // the icons.
        foreach (var icon in game.FindAll<IconBuff>().ToList())
        {
            game.Press(icon.Host.ScreenPosition);
            // The tooltip comes up while the icon is held, so the text is checked before the
            // release.
            game.Wait(0.8f);
            Assert.True(game.Shows<ToolTipGeneral>());
            game.CheckTextFits();
            game.Release();
        }
    }

    // On a skill's card a name may shrink a little to fit beside its neighbours, but not so far that it reads as a footnote.
    private static void FiguresAreNamedAtAboutOneSize(TestGame game)
    {
        // A label two levels below "Stats" belongs to one figure's row, and the first label of a
        // row is its name. The names serve as keys, so two equal ones would throw.
        var sizes = game.FindAll<Label>().Where(label => label.Host.Parent?.Parent?.Name == "Stats")
            .GroupBy(label => label.Host.Parent).Select(row => row.First()).ToDictionary(name => name.Text, name => name.FittedSize);
        // The smallest name needs at least seven eighths of the largest size: beside a name of 32,
        // 28 passes and 27 fails. The sizes are listed when it fails.
        Assert.True(sizes.Values.Min() >= sizes.Values.Max() * 7 / 8, string.Join(", ", sizes));
    }
}
