using Lanternkeep.Game.Screens;

namespace Lanternkeep.Tests;

/// <summary>Drawing, equipping and feeding skills, by pointer.</summary>
public static class SkillPlay
{
    extension(TestGame game)
    {
        public UserSkillDataContainer OwnedSkills() => game.Get<UserSkillDataContainer>();

        public SpecSkillGeneral RowOf(UserSkillData card) => game.Get<SpecHeroSkillGeneralDataContainer>().GetSpecSkillGeneral(card.skillID);

        /// <summary>Two clicks on one spot, whatever the first one brings there.</summary>
        public void ClickTwice(string name)
        {
            var spot = game.FindAll<Button>().First(button => button.Host.Name == name && game.CanClick(button)).Host.ScreenPosition;
            game.Click(spot);
            game.Wait(0.18f);
            game.Click(spot);
        }

        public void TapSlot(int index) => game.Click(game.FindAll<UIMySkillDeckItem>().ElementAt(index).Host.ScreenPosition);

        public void TapOwned(UserSkillData card)
        {
            game.Click(game.FindAll<UIMySkillSettingListItem>().First(item => item.UserSkillData == card).Host.ScreenPosition);
            game.Wait(0.5f);
        }

        /// <summary>A card in the level-up screen's list.</summary>
        public SceneObject Fodder(UserSkillData card) =>
            game.Find<SkillCardList<UISkillLevelUpItem>>().Find(card)?.Host ?? throw new PlayException("The card is not listed.");

        public void TapFodder(UserSkillData card) => game.Click(game.Fodder(card).ScreenPosition);

        /// <summary>Goes from the town, over the deck, to a card's level-up screen.</summary>
        public void OpenLevelUp(UserSkillData card)
        {
            game.ClickAndSettle("Deck");
            game.TapOwned(card);
            game.ClickAndSettle("Upgrade");
        }
    }
}
