/*
 * Runs the choosing and paying for a level-up. SetData starts a LevelUpProjection for one skill;
 * each choice reaches OnChangeSelected, which updates the list and the projection, and Refresh
 * redraws stats, experience and cost from them. OnClickLevelUp checks and spends the currencies,
 * then hands the chosen cards to the effect view, whose completion event leads back to SetData
 * with the card's current row. SetData must run before anything reads Chosen, which throws until
 * then.
 */
using Lanternkeep.Game.Tutorial;
using R3;

namespace Lanternkeep.Game.Screens;

/// <summary>Raises one skill by feeding it spare cards, and shows the outcome while they are being chosen.</summary>
public sealed class UISkillLevelUpScreen(
    SceneObject host, UserSkillDataContainer skills, SpecHeroSkillGeneralDataContainer skillSpecs, UserCommonDataContainer player)
    : UIMenuScreen(host, LobbyMenuScreenID.SkillLevelUp)
{
    private const int TutorialFodderID = 2100101;

    private readonly SkillLevelUpLayout _layout = new(host);
    private readonly TutorialArrow _arrow = new();
    /// <summary>
    /// The checked items in the order chosen. OnChangeSelected alone alters it, together with the
    /// projection, so the two describe the same fodder.
    /// </summary>
    private readonly List<UISkillLevelUpItem> _selItemsList = [];
    private (UserSkillData Card, LevelUpProjection Projection)? _chosen;
    private bool _isTutorial;

    public SpecSkillGeneral CurrentUpgradeResultSkillGeneral => Chosen.Projection.Result;

    private (UserSkillData Card, LevelUpProjection Projection) Chosen =>
        _chosen ?? throw new InvalidOperationException("The screen has been given no skill.");

    public void SetData(SpecSkillGeneral specSkillGeneral, UserSkillData userSkillData)
    {
        // Must come before _chosen is replaced: each cancelled item is taken out of the projection
        // it was added to. On the first call the list is empty, so Chosen is not read too early.
        Clear();
        // Only the first call builds the list, because CreateList also subscribes; running it
        // again would handle each later event twice.
        if (_chosen is null)
            CreateList();
        _chosen = (userSkillData, new LevelUpProjection(specSkillGeneral, userSkillData.exp, skillSpecs.GetSpecSkillGeneral));
        _layout.SelectedSkill.SetData(specSkillGeneral);
        _layout.Gage.Follow(Chosen.Projection);
        // Hides the card being raised and the cards in a deck, so neither can be picked as fodder.
        _layout.Cards.ShowOnly(card => card != userSkillData && !skills.ContainDeck(card.uniqueID));
        Refresh();
    }

    public override void OnClickBackButton()
    {
        if (_isTutorial || _layout.EffectView.IsRunning)
            return;
        base.OnClickBackButton();
        OnClickClose();
    }

    protected override void OnScreenStarted()
    {
        base.OnScreenStarted();
        _layout.BtnLevelUp.Clicked += OnClickLevelUp;
        _layout.BtnClose.OnClickEvent += OnClickClose;
        _layout.EffectView.OnUpgradeComplete += OnUpgradeComplete;
        if (UILobbyTutorialMain.CurrentTutorialType == TutorialType.FirstLoseTutorial)
            StartTutorial();
    }

    protected override void OnShow() => ShowEffectView(false);

    protected override void OnHide() => Clear();

    private static void OnClickClose() => Screens.ShowScreen(LobbyMenuScreenID.SkillSetting);

    private SpecSkillGeneral RowOf(UserSkillData card) => skillSpecs.GetSpecSkillGeneral(card.skillID);

    private void CreateList()
    {
        foreach (var card in skills.GetMySkillList())
            CreateItem(card);
        skills.OnAddedNewSkillSubject.Subscribe(CreateItem).AddTo(this);
        // Find gives null for a card whose widget is not built yet; that needs no update, as the
        // widget will read the card's row when it is built.
        skills.OnUpgradeSkillSubject.Subscribe(card => _layout.Cards.Find(card)?.SetData(RowOf(card), card, this)).AddTo(this);
        skills.OnRemoveSkillSubject.Subscribe(RemoveItem).AddTo(this);
        player.CoinChaingedSubject.Subscribe(_ => UpdateCost()).AddTo(this);
    }

    private void CreateItem(UserSkillData card) => _layout.Cards.Add(card, cell =>
    {
        var item = new UISkillLevelUpItem(cell);
        item.SetData(RowOf(card), card, this);
        item.OnChangeSelected += OnChangeSelected;
        return item;
    });

    // A card may be sold while it is chosen; it must not be fed as well.
    private void RemoveItem(UserSkillData card)
    {
        // Cancelled before it is removed, since Find no longer knows the card afterwards. The
        // cancel raises OnChangeSelected, which takes the card out of the list and the projection.
        _layout.Cards.Find(card)?.CancelSelect();
        _layout.Cards.Remove(card);

        // Selling the lesson's card would leave nothing to press.
        if (_isTutorial)
            SetTutorial(false);
    }

    private void OnChangeSelected(bool isSelected, UISkillLevelUpItem item)
    {
        if (isSelected)
        {
            _selItemsList.Add(item);
            Chosen.Projection.Add(item.GetSpecSkillGeneral());
        }
        else if (_selItemsList.Remove(item))
        {
            Chosen.Projection.Remove(item.GetSpecSkillGeneral());
        }

        if (_isTutorial)
        {
            // In the lesson a chosen card is locked at once, so a second tap cannot undo it, and
            // the arrow moves on to the level-up button. A cancel reverses both.
            item.Lock = isSelected;
            _arrow.PointAt(isSelected ? _layout.BtnLevelUp : item);
        }

        Refresh();
    }

    private void Refresh()
    {
        var projection = Chosen.Projection;
        _layout.Stats.Show(projection.Result, before: projection.Start);
        _layout.TxtSkillDesc.Text = projection.Result.LocalizedSkillDesc.TrimEnd();
        _layout.TxtExpDiff.Text = $"+({projection.TotalExp.ToMoneyString()})";
        _layout.BtnLevelUp.Interactable = _selItemsList.Count > 0;
        _layout.Gage.Play();
        UpdateCost();
    }

    /// <summary>
    /// Zero during the lesson, for the price shown, the check and the amount spent alike.
    /// </summary>
    private int CostIn(CurrencyType currency) => _isTutorial ? 0 : Chosen.Projection.CostIn(currency);

    private bool CanPay(CurrencyType currency) => player.EnoughCurrency(currency, CostIn(currency));

    private void UpdateCost()
    {
        foreach (var (currency, cost) in SkillLevelUpLayout.Currencies.Zip(_layout.Costs))
            (cost.FontColor, cost.Text) = (CanPay(currency) ? Color.White : Palette.Red, CostIn(currency).ToMoneyString());
    }

    private void OnClickLevelUp()
    {
        // Every currency is checked before any is spent, so a shortage in the second cannot leave
        // the first already paid.
        if (!SkillLevelUpLayout.Currencies.All(CanPay))
        {
            PopUpManager.Show<PopUpAlert>(PopUpNames.Alert).SetDataByLocalKey(TextKeys.NotEnoughCurrency);
            return;
        }

        foreach (var currency in SkillLevelUpLayout.Currencies)
            player.SpendCurrency(currency, CostIn(currency));
        // Ends the lesson only after the spending loop; done earlier, CostIn would return the real
        // price.
        SetTutorial(false);
        ShowEffectView(true);
        var (card, projection) = Chosen;
        // The view gets a copy of the list, because cancelling or removing a card later shortens
        // _selItemsList.
        _layout.EffectView.Show(card, projection.Start, projection.Result, [.. _selItemsList], projection.Exp);
    }

    private void OnUpgradeComplete()
    {
        // Looks the row up again through the card's skillID, so the new projection starts from
        // what the card is now, not from the row it had when chosen.
        SetData(RowOf(Chosen.Card), Chosen.Card);
        ShowEffectView(false);
    }

    private void ShowEffectView(bool isShown)
    {
        _layout.MainView.SetActive(!isShown);
        _layout.EffectView.Host.SetActive(isShown);
    }

    private void Clear()
    {
        // CancelSelect shortens the list through OnChangeSelected, which is what ends this loop.
        // With three chosen, it runs three times, from the last to the first.
        while (_selItemsList is [.., var last])
            last.CancelSelect();
    }

    private void StartTutorial()
    {
        // Tops up a player who owns no more cards than a deck holds: were DeckSize 5, owning 5
        // adds one card and owning 6 adds none. Reading Items also builds the widgets still
        // waiting.
        if (UserSkillDataContainer.DeckSize >= _layout.Cards.Items.Count)
            skills.AddNewSkill(TutorialFodderID);

        // With nothing to feed there is no lesson, and the player must be able to leave.
        if (Chosen.Projection.IsAtLastLevel || _layout.Cards.Items.FirstOrDefault(item => item.Host.IsActive) is not { } target)
            return;
        // Locks every card, so the target has to be unlocked after this call, not before.
        SetTutorial(true);
        target.Lock = false;
        _arrow.PointAt(target, y: -20);
    }

    private void SetTutorial(bool isTutorial)
    {
        _isTutorial = isTutorial;
        _arrow.Hide();
        _layout.BtnClose.Host.SetActive(!isTutorial);
        foreach (var item in _layout.Cards.Items)
            item.Lock = isTutorial;
    }
}
