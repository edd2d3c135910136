/*
 * Covers how the lobby's menu opens its screens, and the helpers around it. The first and third
 * tests click through a real town, one to open and leave screens and one to follow the tutorial
 * hints. The other two build a small frame or canvas of their own inside the running game, so that
 * re-entrant calls and exact positions can be checked.
 */
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests.Screens;

public sealed class MenuFrameTests
{
    [Theory]
    [InlineData("Shop", LobbyMenuScreenID.Shop)]
    [InlineData("Summon", LobbyMenuScreenID.SkillGacha)]
    [InlineData("Deck", LobbyMenuScreenID.SkillSetting)]
    public void A_menu_button_opens_its_screen_over_the_menu_until_Escape(string button, LobbyMenuScreenID id)
    {
        using var game = TestGame.InTown();
        game.ClickAndSettle(button);
        Assert.Equal(id, Assert.Single(game.FindAll<UIMenuScreen>()).ScreenID);
        // The open screen covers the menu, so Map cannot be clicked until Escape closes it.
        Assert.False(game.CanClick("Map"));

        game.Escape();
        Assert.Empty(game.FindAll<UIMenuScreen>());
        Assert.True(game.CanClick("Map"));
    }

    [Fact]
    public void One_screen_is_open_at_a_time_even_when_hiding_one_opens_another()
    {
        using var game = TestGame.InTown();
        var host = game.Scene.AddCanvas("Frame", SortingLayers.Screens);
        var deck = Page(LobbyMenuScreenID.SkillSetting);
        var (level, shop) = (Page(LobbyMenuScreenID.StageInfo), Page(LobbyMenuScreenID.Shop));
        var dim = host.Child("Dim");
        var frame = host.Attach(new UILobbyMenuScreenMain(host, dim, [deck, level, shop]));
        // Hiding the deck asks for the level screen in the middle of the switch to the shop. The
        // frame must settle on the shop alone.
        deck.WhenHidden = () => frame.ShowScreen(level.ScreenID);

        frame.ShowScreen(deck.ScreenID);
        // Asking for the screen that is already open must not show it again, so Shows stays at 1.
        frame.ShowScreen(deck.ScreenID);
        frame.ShowScreen(shop.ScreenID);

        Assert.Equal(1, deck.Shows);
        Assert.Same(shop, Assert.Single(game.FindAll<UIMenuScreen>()));
        Assert.True(dim.IsActive);

        CountingScreen Page(LobbyMenuScreenID id) => host.Child("Page").Add<CountingScreen>(id);
    }

    [Fact]
    public void A_hint_lets_only_its_button_through_and_the_summon_hint_answers_once()
    {
        using var game = TestGame.InTown();
        var (summons, decks) = (0, 0);
        game.Find<UIBtnLobbySkillGacha>().ShowClickTutorial(() => summons++);
        // While the summon hint is up, these other buttons must not react.
        Assert.DoesNotContain(["Shop", "Deck", "Map", "Options", "BuyGem"], game.CanClick);
        VisitTwice("Summon");

        game.Find<UIBtnLobbySkillMenu>().ShowClickTutorial(() =>
        {
            decks++;
            game.Find<UIBtnLobbySkillMenu>().HideClickTutorial();
        });
        VisitTwice("Deck");

        // Each button is visited twice. The summon hint calls back on the first visit only, while
        // the deck's callback runs on both, although it hides its hint the first time.
        Assert.Equal((1, 2), (summons, decks));

        void VisitTwice(string button)
        {
            for (var i = 0; i < 2; i++)
            {
                game.ClickAndSettle(button);
                game.Escape();
            }
        }
    }

    [Fact]
    public void Targets_are_placed_over_their_slots_as_far_as_both_lists_go()
    {
        using var game = TestGame.InTown();
        var camera = game.Scene.Root.Child("Camera").At(100, 0).Add<Camera>();
        camera.OrthographicSize = 480;
        var world = game.Scene.AddWorld("World", camera, SortingLayers.World);
        var canvas = game.Scene.AddCanvas("Canvas", SortingLayers.Hud);
        SceneObject[] slots = [world.Child("A").At(100, 50), world.Child("B").At(0, 0), world.Child("C")];
        SceneObject[] targets = [canvas.Child("A"), canvas.Child("B")];

        canvas.Attach(new UIButtonPositionCalculator(canvas, camera, slots, targets));

        // Positions are taken relative to the camera, and at this size one world unit spans two
        // canvas units: slot A lies (0, 50) from the camera and gives (0, 100), B lies (-100, 0)
        // and gives (-200, 0). Slot C has no target and is passed over.
        Assert.Equal([new(0, 100), new(-200, 0)], targets.Select(target => target.AnchoredPosition));
    }

    /// <summary>
    /// Counts how often it is shown and lets a test run code at the moment it is hidden.
    /// </summary>
    private sealed class CountingScreen(SceneObject host, LobbyMenuScreenID id) : UIMenuScreen(host, id)
    {
        public int Shows { get; private set; }

        public Action? WhenHidden { get; set; }

        protected override void OnShow() => Shows++;

        protected override void OnHide() => WhenHidden?.Invoke();
    }
}
