/*
 * Lays one card, opens it at once, and keeps the button and title hidden until the skill is
 * showing. Both entry points go through LayCard and then choose how the card opens. The card
 * raises OnOpenCompleteEvent, which brings the button up, and pressing that hides the panel and
 * raises Closed.
 */
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Screens;

/// <summary>Shows a single drawn card, which turns over by itself.</summary>
public sealed class UISkillGachaOneCardResultContainer(SceneObject host) : Component(host)
{
    private readonly DrawResultLayout _layout = new(host, TextKeys.NewSkill, cardScale: 1.9f, 1);
    private readonly TutorialArrow _arrow = new();
    private bool _isTutorial;

    public event Action? Closed;

    private UISkillGachaItem Card => _layout.Cards[0];

    public void Show(SkillGachaChoiceType choiceType, int gemUsed)
    {
        LayCard(choiceType, gemUsed, isTutorial: false);
        Card.Open();
    }

    /// <param name="skillID">The skill to give, or 0 to draw one as the consolation for the first defeat.</param>
    public void ShowSkillForTutorial(int skillID)
    {
        LayCard(SkillGachaChoiceType.Normal_One, gemUsed: 0, isTutorial: true);
        // Neither tutorial opening sets the card's IsOpenState, so tapping the turned card in a
        // lesson does not bring up the skill popup.
        if (skillID != 0)
            Card.OpenTutorial(skillID);
        else
            Card.OpenFirstLoseUserTutorial();
        _arrow.PointAt(_layout.BtnGet, y: 40);
    }

    protected override void OnCreated()
    {
        _layout.BtnGet.Clicked += OnClickGet;
        Card.OnOpenCompleteEvent += () => ShowOutcome(true);
    }

    private void LayCard(SkillGachaChoiceType choiceType, int gemUsed, bool isTutorial)
    {
        _isTutorial = isTutorial;
        _arrow.Hide();
        ShowOutcome(false);
        Host.SetActive(true);
        // With isDirectOpen true the card owes nothing until it is opened, so each caller must
        // open it right after this.
        Card.SetConfig(isDirectOpen: true, choiceType, gemUsed, targetLevel: 1);
    }

    private void ShowOutcome(bool isShown)
    {
        _layout.BtnGet.Host.SetActive(isShown);
        _layout.Title.Host.SetActive(isShown);
    }

    private void OnClickGet()
    {
        Host.SetActive(false);
        // Closed comes first, so the offers are back in place before a lesson hides the whole
        // screen.
        Closed?.Invoke();
        if (!_isTutorial)
            return;

        UILobbyMenuScreenMain.Instance.HideScreen(LobbyMenuScreenID.SkillGacha);
        App.Messages.Publish(new TutorialSkillSummonMessage());
    }
}
