namespace Lanternkeep.Game.Screens;

/// <summary>A scrolling grid with a widget for each owned card, in the order gained.</summary>
public sealed class SkillCardList<TItem>(SceneObject host, ScrollView view) : Component(host) where TItem : Component
{
    private const int Columns = 4;

    private readonly OrderedDictionary<int, TItem> _items = [];
    private bool _needsArranging;

    public IReadOnlyList<TItem> Items => _items.Values;

    /// <summary>Shown while no card is.</summary>
    public SceneObject? EmptyNote { get; init; }

    public TItem? Find(UserSkillData card) => _items.GetValueOrDefault(card.uniqueID);

    public TItem Add(UserSkillData card, Func<SceneObject, TItem> create)
    {
        var cell = view.Content.Child("Skill").Sized(SkillTile.Size.X, SkillTile.Size.Y);
        _needsArranging = true;
        return _items[card.uniqueID] = cell.Attach(create(cell));
    }

    public void Remove(UserSkillData card)
    {
        if (_items.Remove(card.uniqueID, out var item))
            item.Host.Destroy();
        _needsArranging = true;
    }

    public void ShowOnly(Func<TItem, bool> isShown)
    {
        foreach (var item in Items)
            item.Host.SetActive(isShown(item));
        _needsArranging = true;
    }

    public void ScrollTo(TItem item)
    {
        Arrange();
        view.ScrollTo(item.Host);
    }

    // Once a frame at most, however many cards came or went.
    protected override void OnLateUpdate()
    {
        if (_needsArranging)
            Arrange();
    }

    private void Arrange()
    {
        _needsArranging = false;
        view.ContentHeight = view.Content.ArrangeInGrid(Columns, SkillTile.Size + new Vector2(28, 20), padding: 18);
        EmptyNote?.SetActive(!Items.Any(item => item.Host.IsActive));
    }
}
