/*
 * Guides the player through the deck screen during a tutorial. CheckTutorial picks the lesson from
 * the lobby's current tutorial type, SetTutorial locks the whole screen, and each step then
 * unlocks its own target and waits for the screen's state to change. The steps watch _isOnEditMode
 * and the slot's card, which the other half of the class changes in answer to ordinary taps.
 */
using Lanternkeep.Game.Tutorial;
using R3;

namespace Lanternkeep.Game.Screens;

// The two lessons that this screen hosts. Each leaves one thing at a time unlocked and points at it.
public sealed partial class UISkillSettingScreen
{
    private const float FromLowerLeft = 135;

    private readonly TutorialArrow _arrow = new();
    private bool _isTutorial;

    private void CheckTutorial()
    {
        _layout.ScreenClose.OnClickEvent += OnClickClose;
        switch (UILobbyTutorialMain.CurrentTutorialType)
        {
            case TutorialType.Skill_Summon_Editing:
                StartSkillEditingTutorial().Forget();
                break;
            case TutorialType.FirstLoseTutorial:
                App.Messages.Receive<FirstLoseTutorialEndMessage>().Subscribe(_ => SetTutorial(false)).AddTo(this);
                SetTutorial(true);
                // Needs at least one card in the list, as the last element of an empty list cannot
                // be read.
                PointAt(_layout.Cards.Items[^1]);
                break;
        }
    }

    private async Task StartSkillEditingTutorial()
    {
        SetTutorial(true);
        _layout.BtnEditComplete.Interactable = false;

        var slot = _layout.Slots[^1];
        slot.Lock = false;
        _arrow.PointAt(slot, y: 60);
        // The tap on the slot reaches OnDeckSelected, which turns edit mode on. The slot is locked
        // again right after, because a second tap on a selected slot would empty it.
        await this.WaitUntil(() => _isOnEditMode);
        slot.Lock = true;

        if (FindEditingTutorialTargetSkill() is { } item)
        {
            PointAt(item);
            // Ends once Redraw has put the card into the slot. The slot's lock does not hinder
            // this, as it stops taps and not AddSkill.
            await this.WaitUntil(() => slot.UserSkillData == item.UserSkillData);
            item.Lock = true;
        }

        _layout.BtnEditComplete.Interactable = true;
        _arrow.PointAt(_layout.BtnEditComplete, y: 40);
        _layout.TxtHint.Text = Texts.Get(TextKeys.DeckLessonDone);
        await this.WaitUntil(() => !_isOnEditMode);

        _layout.BtnClose.Host.SetActive(true);
        _arrow.PointAt(_layout.BtnClose, FromLowerLeft);
        _layout.TxtHint.Text = Texts.Get(TextKeys.DeckLessonClose);
    }

    // A lesson that is played again after a quit finds an earlier copy of the skill in the deck.
    private UIMySkillSettingListItem? FindEditingTutorialTargetSkill() => _layout.Cards.Items.FirstOrDefault(item =>
        item.UserSkillData.skillID == UISkillGachaScreen.TutorialSkillID && !skills.ContainDeck(item.UserSkillData.uniqueID));

    private void PointAt(UIMySkillSettingListItem item)
    {
        item.Lock = false;
        _layout.Cards.ScrollTo(item);
        _arrow.PointFromBeside(item, fromRight: item.Host.ScreenPosition.X < _layout.Cards.Host.ScreenPosition.X);
    }

    private void SetTutorial(bool isTutorial)
    {
        _isTutorial = isTutorial;
        _arrow.Hide();
        _layout.BtnClose.Host.SetActive(!isTutorial);
        _layout.BtnHeroInfo.Host.Interactable = !isTutorial;
        foreach (var slot in _layout.Slots)
            slot.Lock = isTutorial;
        foreach (var item in _layout.Cards.Items)
            item.Lock = isTutorial;
    }

    private void OnClickClose()
    {
        // The handler stays subscribed outside lessons, so an ordinary close ends here. The same
        // holds after the first-loss lesson, whose end message has already cleared the flag.
        if (!_isTutorial)
            return;
        SetTutorial(false);
        App.Messages.Publish(new TutorialSkillEditingEndMessage());
    }
}
