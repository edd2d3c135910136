namespace Lanternkeep.Game.Screens;

/// <summary>
/// A scrolling grid with a widget for each owned card, in the order gained. Each card has its place at once, but its widget
/// is built a row a frame, those in view first, so that a long list opens and scrolls without a stall.
/// </summary>
public sealed class SkillCardList<TItem>(SceneObject host, ScrollView view) : Component(host) where TItem : Component
{
    private const int Columns = 4;

    // A row of new cards is as much as a frame can paint besides everything else.
    private const int BuiltPerFrame = Columns;

    private readonly OrderedDictionary<int, Cell> _cells = [];
    private readonly List<Cell> _unbuilt = [];
    private Func<UserSkillData, bool> _isShown = _ => true;
    private bool _needsArranging;
    private bool _isJustShown;

    /// <summary>Every card's widget, in order. Those not built yet are built now.</summary>
    public IReadOnlyList<TItem> Items
    {
        get
        {
            while (_unbuilt is [var next, ..])
                Build(next);
            return [.. _cells.Values.Select(cell => cell.Item!)];
        }
    }

    /// <summary>Shown while no card is.</summary>
    public SceneObject? EmptyNote { get; init; }

    /// <summary>The card's widget, or null while it is not built: it is built from the card as it is then.</summary>
    public TItem? Find(UserSkillData card) => _cells.GetValueOrDefault(card.uniqueID)?.Item;

    /// <param name="create">Builds the card's widget into its cell, in the card's present state.</param>
    public void Add(UserSkillData card, Func<SceneObject, TItem> create)
    {
        var place = view.Content.Child("Skill").Sized(SkillTile.Size.X, SkillTile.Size.Y);
        place.SetActive(_isShown(card));
        _unbuilt.Add(_cells[card.uniqueID] = new Cell(card, place, create));
        _needsArranging = true;
    }

    public void Remove(UserSkillData card)
    {
        if (_cells.Remove(card.uniqueID, out var cell))
        {
            _unbuilt.Remove(cell);
            cell.Place.Destroy();
        }

        _needsArranging = true;
    }

    /// <summary>Shows only the cards that pass, and those added later only if they pass too.</summary>
    public void ShowOnly(Func<UserSkillData, bool> isShown)
    {
        _isShown = isShown;
        foreach (var cell in _cells.Values)
            cell.Place.SetActive(isShown(cell.Card));
        _needsArranging = true;
    }

    public void ScrollTo(TItem item)
    {
        Arrange();
        view.ScrollTo(item.Host);
    }

    // The frame that shows the list has the rest of its screen to paint; the cards begin on the next.
    protected override void OnEnabled() => _isJustShown = true;

    protected override void OnUpdate()
    {
        if (_isJustShown)
        {
            _isJustShown = false;
            return;
        }

        for (var built = 0; built < BuiltPerFrame && _unbuilt.Count > 0; built++)
            Build(NextToBuild());
    }

    // Once a frame at most, however many cards came or went.
    protected override void OnLateUpdate()
    {
        if (_needsArranging)
            Arrange();
    }

    private void Build(Cell cell)
    {
        _unbuilt.Remove(cell);
        cell.Item = cell.Place.Attach(cell.Create(cell.Place));
    }

    /// <summary>A shown card in view, or else the first shown card, or else the first hidden one.</summary>
    private Cell NextToBuild()
    {
        Cell? firstShown = null;
        foreach (var cell in _unbuilt)
        {
            if (!cell.Place.IsActive)
                continue;
            if (IsInView(cell))
                return cell;
            firstShown ??= cell;
        }

        return firstShown ?? _unbuilt[0];
    }

    private bool IsInView(Cell cell)
    {
        var (depth, halfHeight) = (-cell.Place.AnchoredPosition.Y, cell.Place.Size.Y / 2);
        return depth + halfHeight > view.Offset && depth - halfHeight < view.Offset + view.Host.Rect.Height;
    }

    private void Arrange()
    {
        _needsArranging = false;
        view.ContentHeight = view.Content.ArrangeInGrid(Columns, SkillTile.Size + new Vector2(28, 20), padding: 18);
        EmptyNote?.SetActive(!_cells.Values.Any(cell => cell.Place.IsActive));
    }

    private sealed class Cell(UserSkillData card, SceneObject place, Func<SceneObject, TItem> create)
    {
        public UserSkillData Card => card;
        public SceneObject Place => place;
        public Func<SceneObject, TItem> Create => create;
        public TItem? Item { get; set; }
    }
}
