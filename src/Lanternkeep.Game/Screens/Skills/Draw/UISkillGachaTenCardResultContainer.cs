/*
 * Lays ten cards that open on a tap and offers either to open the rest or, once all are open, to
 * leave. Each card reports its opening through OnOpenEvent, which makes RefreshButtons recount
 * them.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>Shows ten cards face down, to be turned one by one or all at once.</summary>
public sealed class UISkillGachaTenCardResultContainer(SceneObject host) : Component(host)
{
    private readonly DrawResultLayout _layout = new(host, TextKeys.TapCardsToTurn, cardScale: 0.82f, 3, 4, 3);

    public event Action? Closed;

    public void Show(SkillGachaChoiceType choiceType, int gemSpentOnIt)
    {
        Host.SetActive(true);
        // Cards laid this way are owed from the start, so one still face down is granted if the
        // panel is hidden or the player is saved.
        foreach (var card in _layout.Cards)
            card.SetConfig(isDirectOpen: false, choiceType, gemSpentOnIt, targetLevel: 1);
        RefreshButtons();
    }

    protected override void OnCreated()
    {
        _layout.BtnAllOpen.Clicked += OnClickOpenAll;
        _layout.BtnGet.Clicked += OnClickGet;
        foreach (var card in _layout.Cards)
            card.OnOpenEvent += RefreshButtons;
    }

    private void RefreshButtons()
    {
        // IsOpenState turns true when a card starts to shake, so the button to leave can appear
        // before the last card has turned.
        var areAllOpen = _layout.Cards.All(card => card.IsOpenState);
        _layout.BtnGet.Host.SetActive(areAllOpen);
        _layout.BtnAllOpen.Host.SetActive(!areAllOpen);
        _layout.Title.Text = Texts.Get(areAllOpen ? TextKeys.Rewards : TextKeys.TapCardsToTurn);
    }

    private void OnClickOpenAll()
    {
        // Open does nothing on a card that is already open, so those turned by hand are not drawn
        // twice.
        foreach (var card in _layout.Cards)
            card.Open();
    }

    private void OnClickGet()
    {
        Host.SetActive(false);
        Closed?.Invoke();
    }
}
