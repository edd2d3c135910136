/*
 * Ties a box to its saved record through SetContent, which starts the countdown that runs until
 * Expire, a sale or Open ends it. Open swaps the box's record for one of a plain object before its
 * animation and puts the content on the tile afterwards. During that time the box carries the
 * content's record as its UserData, so the save overrides look after both kinds of record.
 */
namespace Lanternkeep.Game.Lobby;

/// <summary>Holds a copy of a merge result for an hour, in which the player may buy it with gems or sell the box.</summary>
public sealed class MergeObjectDimensionBox(
    SceneObject host,
    MergeObjectView view,
    DimensionCountdown countdown,
    MergeObjectServices services,
    MergeBoardEffectManager effects) : MergeObject(host, view, services)
{
    public const int EXPIRE_TIME_IN_SEC = 3600;

    private const float OpenSeconds = 0.5f;

    private UserDimensionBoxData? _dimensionData;
    private SpecObjectGeneral? _content;

    public override bool IsIsDimensionBox => true;

    public override int SellPrice => BoxSpec?.sellPrice ?? 0;

    public override (string Name, string Description) Keys => (BoxSpec?.strIdObjName ?? "", BoxSpec?.strIdDesc ?? "");

    private SpecObjectGeneral? BoxSpec => Services.ObjectSpecs.GetDataByObjectID(ObjectIds.DimensionBox);

    public void SetContent(UserDimensionBoxData data)
    {
        _dimensionData = data;
        _content = Services.ObjectSpecs.GetDataByObjectID(data.objectID);
        if (_content is null)
        {
            // Without a design row for the content the box cannot be shown or opened, so it
            // expires, scheduled with zero delay instead of being destroyed directly in this call.
            WhileActive.After(0, Expire);
            return;
        }

        SetIcon(data.objectID);
        countdown.Start(data, Expire);
    }

    public override void Obtain()
    {
        if (_dimensionData is not null)
            ShowPopUp<PopUpDimensionBoxOpen>().SetDimensionBox(_dimensionData, this);
    }

    /// <summary>Turns the paid box into its content. The save holds the content from the first moment.</summary>
    public async Task Open()
    {
        if (_content is null)
            return;

        // Must stop first, or the countdown could run out during the delay and Expire would
        // destroy the box.
        countdown.Stop();
        Spend();
        var record = Services.World.CreateMergeObject(_content.objID);
        // Lends the content's record to the box, so that UpdateSaveData writes the box's column
        // and row into it.
        SetSaveData(record);
        UpdateSaveData();
        View.Wobble(OpenSeconds);
        effects.PlayMergeEffect(Host.Position, burstAfter: OpenSeconds);
        await WhileActive.Delay(OpenSeconds);

        // Lets go of the record, or Destroy would delete it from the save together with the box.
        SetSaveData(null);
        if (connectedTile is { } tile)
            Services.Tiles.Put(_content, record, tile, tile.MergeObjectPos).PlaySpawn();
        Destroy();
    }

    public void Expire()
    {
        SendDeal(DimensionPotActionType.Dismissed);
        Destroy();
    }

    public override void UpdateSaveData()
    {
        base.UpdateSaveData();
        if (_dimensionData is not null && connectedTile is not null)
            (_dimensionData.col, _dimensionData.row) = (connectedTile.col, connectedTile.row);
    }

    /// <summary>
    /// Clearing the field lets this run twice: Spend calls it in Open, and Destroy calls it again
    /// at the end.
    /// </summary>
    public override void DeleteSaveData()
    {
        base.DeleteSaveData();
        if (_dimensionData is not null)
            Services.World.RemoveDimensionBox(_dimensionData);
        _dimensionData = null;
    }

    protected override void OnDespawned()
    {
        base.OnDespawned();
        countdown.Stop();
    }

    /// <summary>
    /// Leaves out the base event, which would report the box's own Code, and reports the content's
    /// id.
    /// </summary>
    protected override void SendSellAppEvent()
    {
        if (_content is not null)
            Services.Analytics.SendObjectSoldOrDiscard(_content.objID, true);
        SendDeal(DimensionPotActionType.Sell);
    }

    private void SendDeal(DimensionPotActionType action)
    {
        if (_content is not null)
            Services.Analytics.SendDealWithDimensionPot(_content.objID, action);
    }
}
