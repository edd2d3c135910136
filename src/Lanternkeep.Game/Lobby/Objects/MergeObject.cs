using Lanternkeep.Game.Screens;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Lobby;

/// <summary>A pooled object that stands on a tile of the town board. By itself it is a pile of currency that a tap collects.</summary>
public partial class MergeObject(SceneObject host, MergeObjectView view, MergeObjectServices services) : PoolObject(host)
{
    /// <summary>The flight of a collected currency to the top bar, which counts up when it arrives.</summary>
    private const float AnnounceSeconds = 0.8f;

    private SpecObjectGeneral? _specObjectGeneral;
    private SpecObjectMergable? _specObjectMergable;
    private bool _isSpent;

    public LobbyTile? connectedTile { get; private set; }

    public bool IsIsBubbleState { get; private set; }

    public virtual bool IsIsDimensionBox => false;

    /// <summary>Whether the player has this object in hand or is looking at its popup. No combo takes it then.</summary>
    public bool IsHeld { get; private set; }

    public int Code => GetSpecGeneralData().objID;

    public Sprite? Icon => View.Icon.Sprite;

    /// <summary>The coins that selling brings; 0 when it cannot be sold.</summary>
    public virtual int SellPrice => _specObjectMergable?.sellprice ?? 0;

    /// <summary>The keys of the name and the description.</summary>
    public virtual (string Name, string Description) Keys => (GetSpecGeneralData().strIdObjName, GetSpecGeneralData().strIdDesc);

    protected MergeObjectView View { get; } = view;

    protected MergeObjectServices Services { get; } = services;

    /// <summary>The object's record in the saved town.</summary>
    protected UserMergeObjectData? UserData { get; private set; }

    public SpecObjectGeneral GetSpecGeneralData() =>
        _specObjectGeneral ?? throw new InvalidOperationException($"{Host.Name} has no design row.");

    public SpecObjectMergable? GetSpecMergableData() => _specObjectMergable;

    public bool IsTouchable() => Host.IsActive && !_isSpent;

    public bool IsMatchable() => !IsIsDimensionBox && IsTouchable() && _specObjectGeneral is { mergeResult: not (0 or -1) };

    public bool CanMatch(MergeObject other) => IsMatchable() && other.IsMatchable() && Code == other.Code;

    public virtual void SetSpec(SpecObjectGeneral specObjectGeneral)
    {
        _specObjectGeneral = specObjectGeneral;
        _specObjectMergable = Services.MergableSpecs.GetDataByObjectID(specObjectGeneral.objID);
        SetIcon(specObjectGeneral.objID);
        BreakBubble(null);
    }

    public void SetSaveData(UserMergeObjectData? data) => UserData = data;

    public virtual void UpdateSaveData()
    {
        if (UserData is not null && connectedTile is not null)
            (UserData.col, UserData.row) = (connectedTile.col, connectedTile.row);
    }

    public virtual void DeleteSaveData()
    {
        if (UserData is not null)
            Services.World.RemoveMergeObject(UserData);
        UserData = null;
    }

    public void SetConnectedTile(LobbyTile tile)
    {
        connectedTile = tile;
        UpdateSaveData();
    }

    /// <summary>Clears the object's side of the tile link only.</summary>
    public void DisconnectTile() => connectedTile = null;

    public void ChangeToBubble()
    {
        SetBubbleState(true);
        Host.SortingOrder = TownOrder.Bubbles;
    }

    public virtual void BreakBubble(LobbyTile? lobbyTile)
    {
        Services.Sound.PlaySFX(E_SFX.FXBubble, 1);
        SetBubbleState(false);
        if (lobbyTile is not null)
            JumpToTargetTile(lobbyTile.MergeObjectPos);
    }

    public void DragStart()
    {
        IsHeld = true;
        Host.BringToFront();
        View.Lift(true);
    }

    public void DragEnd()
    {
        IsHeld = false;
        View.Lift(false);
    }

    /// <summary>A tap.</summary>
    public virtual void Obtain()
    {
        var (currency, amount) = (GetSpecGeneralData().CurrencyType, GetSpecGeneralData().amount);
        if (amount <= 0)
            return;

        if (UILobbyTutorialMain.CurrentTutorialType == TutorialType.Merge)
            App.Messages.Publish(new LobbyTutorialObjectObtainMessage());

        if (Services.Player.IsCurrencyFull(currency))
        {
            RefuseAsFull(currency);
            return;
        }

        if (currency == CurrencyType.Gem)
            Services.Analytics.SendGemstoneEarned(amount, GemSourceType.MergeObject);
        CashIn(currency, amount);
    }

    public void Sell()
    {
        if (!IsTouchable())
            return;

        SendSellAppEvent();
        CashIn(CurrencyType.Coin, SellPrice);
    }

    /// <summary>Runs as a merge consumes this object.</summary>
    public virtual void OnMerge() { }

    /// <summary>Ends this object: it leaves its tile and the save and returns to its pool.</summary>
    public void Destroy()
    {
        LeaveTile();
        DeleteSaveData();
        Dispose();
    }

    protected override void OnDespawned()
    {
        StopAnimations();
        (connectedTile, _isSpent, IsHeld) = (null, false, false);
    }

    protected virtual void SendSellAppEvent() => Services.Analytics.SendObjectSoldOrDiscard(Code, false);

    protected void SetIcon(int objectID) => View.Icon.Sprite = LobbySceneSpriteAtlasInstaller.IconOf(objectID);

    /// <summary>Takes the object out of play and out of the save while its last animation runs.</summary>
    protected void Spend()
    {
        _isSpent = true;
        DeleteSaveData();
    }

    protected void LeaveTile()
    {
        if (connectedTile?.GetMergeObject() == this)
            connectedTile.DetachMergeObject();
    }

    /// <summary>Opens this object's popup and keeps combos off the object until it closes.</summary>
    protected T ShowPopUp<T>() where T : PopUp
    {
        var popUp = LobbyPopUpHelper.Show<T>(typeof(T).Name, useGamePauseMode: false);
        IsHeld = true;
        popUp.AddCloseStartHandler(() => IsHeld = false);
        return popUp;
    }

    private void SetBubbleState(bool isBubble)
    {
        IsIsBubbleState = isBubble;
        View.ShowBubble(isBubble);
    }

    private void CashIn(CurrencyType currency, int amount)
    {
        Services.Player.AddCurrency(currency, amount, AnnounceSeconds);
        UITopUserGoodsInfo.Instance.PlayObtainMergeObjectCurrencyAnimation(currency, Host);
        Destroy();
    }

    private void RefuseAsFull(CurrencyType currency)
    {
        var name = currency switch
        {
            CurrencyType.Energy => Texts.Get(TextKeys.Energy),
            CurrencyType.Food => Texts.Get(TextKeys.Food),
            CurrencyType.Coin => Texts.Get(TextKeys.Coins),
            _ => "",
        };
        Services.Alert.Show(Texts.Format(TextKeys.CurrencyFull, name), MoveDirection.Up);
        App.Log.Info($"커런시 타입 = {currency} 한계치 = {Services.Player.GetCurrencyMaxAmount(currency)} 도달");
        View.Wobble();
    }
}
