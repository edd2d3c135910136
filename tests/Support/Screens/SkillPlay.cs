using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests;

/// <summary>Drawing, equipping and feeding skills, by pointer.</summary>
public static class SkillPlay
{
    private const int MaxScreenDepth = 3;
    private const int MaxNotches = 200;

    extension(TestGame game)
    {
        public UserSkillDataContainer OwnedSkills() => game.Get<UserSkillDataContainer>();

        public SpecSkillGeneral RowOf(UserSkillData card) => game.Get<SpecHeroSkillGeneralDataContainer>().GetSpecSkillGeneral(card.skillID);

        /// <summary>Two clicks on one spot, whatever the first one brings there.</summary>
        public void ClickTwice(string name, float apart = 0.18f) => game.ClickTwice(
            game.FindAll<Button>().First(button => button.Host.Name == name && game.CanClick(button)).Host.ScreenPosition, apart);

        public void ClickTwice(Vector2 spot, float apart)
        {
            game.Click(spot);
            game.Wait(apart);
            game.Click(spot);
        }

        public void TapSlot(int index) => game.Click(game.FindAll<UIMySkillDeckItem>().ElementAt(index).Host.ScreenPosition);

        public void TapOwned(UserSkillData card)
        {
            TapInList(game, game.FindAll<UIMySkillSettingListItem>().First(item => item.UserSkillData == card).Host);
            game.Wait(1);
        }

        /// <summary>A card in the level-up screen's list.</summary>
        public SceneObject Fodder(UserSkillData card) =>
            game.Find<SkillCardList<UISkillLevelUpItem>>().Find(card)?.Host ?? throw new PlayException("The card is not listed.");

        public void TapFodder(UserSkillData card) => TapInList(game, game.Fodder(card));

        /// <summary>Goes from the town, over the deck, to a card's level-up screen.</summary>
        public void OpenLevelUp(UserSkillData card)
        {
            game.ClickAndSettle("Deck");
            game.TapOwned(card);
            game.ClickAndSettle("Upgrade");
        }

        /// <summary>Presses one of the draw screen's offers of a single card, and takes the card.</summary>
        public void DrawOne(string offer)
        {
            var cards = game.OwnedSkills().GetMySkillList().Count;
            game.Click(offer);
            game.WaitUntil(() => game.OwnedSkills().GetMySkillList().Count > cards, timeout: 60);
            game.WaitUntil(() => game.CanClick("Get"));
            game.ClickAndSettle("Get");
        }

        /// <summary>Goes from the town to the deck, puts a card in a slot and comes back.</summary>
        public void Equip(UserSkillData card, int slot)
        {
            game.ClickAndSettle("Deck");
            game.TapSlot(slot);
            game.TapOwned(card);
            game.ClickAndSettle("EditComplete");
            game.LeaveScreens();
        }

        /// <summary>Goes from the town to a card's level-up screen, feeds it and comes back.</summary>
        public void Feed(UserSkillData card, params IReadOnlyList<UserSkillData> fodder)
        {
            game.OpenLevelUp(card);
            foreach (var each in fodder)
                game.TapFodder(each);
            game.Click("LevelUp");
            game.WaitUntil(() => !game.OwnedSkills().GetMySkillList().Any(fodder.Contains));
            game.WaitUntil(() => PopUpManager.IsPopUp || !game.Shows<SkillLevelUpEffectScreen>());
            game.GoHome();
            game.LeaveScreens();
        }

        /// <summary>Presses the close buttons of the menu screens until none is left.</summary>
        public void LeaveScreens()
        {
            for (var depth = 0; depth < MaxScreenDepth && game.CanClick("Close"); depth++)
                game.ClickAndSettle("Close");
        }
    }

    /// <summary>Turns the wheel until a card of a list is in view, and taps it.</summary>
    private static void TapInList(TestGame game, SceneObject card)
    {
        var view = game.Find<ScrollView>().Host.ScreenBounds;
        for (var notches = 0; notches < MaxNotches && !view.Grow(-20).Contains(card.ScreenPosition); notches++)
        {
            game.Wheel(view.Center, MathF.Sign(card.ScreenPosition.Y - view.Center.Y));
            game.Wait(1);
        }

        game.Click(card.ScreenPosition);
    }
}
