namespace Lanternkeep.Game.Lobby;

/// <summary>A bundle of loot that floats over the town until it is popped onto the board.</summary>
public sealed class MergeObjectLootBubble(
    SceneObject host,
    MergeObjectView view,
    MergeObjectServices services,
    MergeBoardEffectManager effects) : MergeObject(host, view, services)
{
    private const float IconSeconds = 2;

    /// <summary>The depth that saved positions carry. It also keeps a placed bubble's position from being zero.</summary>
    private const float SavedDepth = 10;

    private UserLootDataBundle? _lootBundle;

    public override int SellPrice => 0;

    public override (string Name, string Description) Keys => (TextKeys.LootBubble, TextKeys.LootBubbleDescription);

    /// <summary>Turns a fresh bubble into the one that shows a saved bundle.</summary>
    public void Float(UserLootDataBundle lootBundle, Vector2 position)
    {
        Host.Scaled(1).Position = position;
        ChangeToBubble();
        SetLoots(lootBundle);
        UpdateSaveData();
        PlaySpawn();
    }

    public void SetLoots(UserLootDataBundle lootBundle)
    {
        _lootBundle = lootBundle;
        View.Icon.Sprite = null;
        CycleIcons([.. KnownLoot(lootBundle).Select(loot => loot.objectID)]).Forget();
    }

    public override void BreakBubble(LobbyTile? lobbyTile)
    {
        if (!Open())
            return;

        effects.PlayMergeEffect(Host.Position);
        base.BreakBubble(null);
        Destroy();
    }

    public override void UpdateSaveData() => _lootBundle?.posLobby = new Vector3(Host.Position, SavedDepth);

    public override void DeleteSaveData()
    {
        if (_lootBundle is not null)
            Services.World.RemoveLoots(_lootBundle);
        _lootBundle = null;
    }

    /// <summary>
    /// Throws all the loot onto random empty tiles, or none of it if they are too few. Entries that the design data lacks stay
    /// in the save, in a bundle that no longer floats.
    /// </summary>
    private bool Open()
    {
        var known = _lootBundle is null ? [] : KnownLoot(_lootBundle).ToList();
        var loot = Enumerable.Reverse(known)
            .SelectMany(entry => Enumerable.Repeat(Services.ObjectSpecs.GetDataByObjectID(entry.objectID)!, Math.Max(entry.amount, 0)))
            .ToList();
        var free = Services.Tiles.EmptyTilesShuffled();
        if (free.Count < loot.Count)
        {
            Services.Alert.ShowByLocalKey(TextKeys.BoardFull, MoveDirection.Up);
            View.Wobble();
            return false;
        }

        foreach (var (spec, tile) in loot.Zip(free))
            Services.Tiles.Spawn(spec, tile, Host.Position).JumpToTargetTile(tile.MergeObjectPos);

        if (_lootBundle is { } bundle && bundle.userLootDatas.Count > known.Count)
        {
            bundle.userLootDatas.RemoveAll(known.Contains);
            _lootBundle = null;
        }

        return true;
    }

    private IEnumerable<UserLootData> KnownLoot(UserLootDataBundle lootBundle) => lootBundle.userLootDatas.Where(Services.World.IsKnown);

    private async Task CycleIcons(int[] objectIDs)
    {
        for (var i = 0; i < objectIDs.Length; i = (i + 1) % objectIDs.Length)
        {
            SetIcon(objectIDs[i]);
            await WhileActive.Delay(IconSeconds);
        }
    }
}
