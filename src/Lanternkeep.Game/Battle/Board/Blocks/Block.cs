namespace Lanternkeep.Game.Battle;

/// <summary>A coloured piece on the board. It only ever moves up, and fires a bullet when it explodes.</summary>
public class Block(SceneObject host, GameEffectManager effects) : PoolObject(host)
{
    private const float BreakVolume = 0.5f;

    private readonly BlockLayout _layout = new(host);
    private Vector2? _destination;

    /// <summary>Whether the block belongs to the chain that is being removed; blasts spare it.</summary>
    public bool IsMatchingState { get; set; }

    public virtual bool IsIDLE => _destination is null;

    /// <summary>Whether the block is in play rather than resting in its pool.</summary>
    public bool IsAlive => IsSpawned;

    public bool IsGreyed => _layout.Image.Grey > 0;
    public Color CurrentColor => _layout.Image.Color;
    public Sprite? CurrentSprite => _layout.Image.Sprite;

    protected BlockData Data { get; set; }
    protected Tile? ConnectedTile { get; private set; }
    protected GameEffectManager Effects => effects;

    /// <summary>Carries everything that is seen of the block.</summary>
    protected SceneObject Face => _layout.Face;

    public BlockData GetData() => Data;

    public virtual void SetData(BlockData blockData)
    {
        (Data, IsMatchingState, _destination) = (blockData, false, null);
        _layout.Reset();
    }

    public void SetSprite(Sprite? sprite)
    {
        _layout.Image.Sprite = sprite;
        _layout.Image.SetNativeSize();
    }

    public void ChangeCoordi(int col, int row) => Data = Data with { col = col, row = row };

    public void ConnectTile(Tile tile)
    {
        ConnectedTile = tile;
        ChangeCoordi(tile.Col, tile.Row);
    }

    /// <summary>Forgets the tile; the tile still holds the block.</summary>
    public void DisconnectTile() => ConnectedTile = null;

    public void DisconnectAll()
    {
        ConnectedTile?.DisConntedBlock();
        DisconnectTile();
    }

    public void ActiveColor(bool isActive) => _layout.ShowActive(isActive);

    public void ShowSelected(bool isSelected) => _layout.ShowSelected(isSelected);

    /// <param name="stagger">How many beats later than the first block of a new board this one appears.</param>
    public void PopIn(int stagger) => _layout.PopIn(stagger);

    public void MoveTo(Vector2 destinationLocalPos) => _destination = destinationLocalPos;

    public virtual void OnClick() { }

    public virtual void OnMatching() => Explosion();

    public virtual void OnDamageByBomb()
    {
        if (!IsMatchingState)
            Explosion();
    }

    /// <summary>Takes the block off the board without a bullet or a burst. Only a bomb can ask to stay.</summary>
    public virtual void RemoveOnBoard(bool isKeepOnBoard) => RemoveForce();

    /// <summary>Takes the block off the board, even a bomb with points left.</summary>
    public void RemoveForce()
    {
        DisconnectAll();
        Dispose();
    }

    protected override void OnUpdate()
    {
        if (_destination is not { } destination)
            return;
        var step = GameSettingValues.Instance.BlockMoveSpeed * App.Clock.DeltaTime;
        var position = Geometry.MoveTowards(Host.LocalPosition, destination, step);
        Host.LocalPosition = position;
        if (position != destination)
            return;
        _destination = null;
        _layout.Bump();
    }

    /// <summary>Fires the block's bullet and bursts in its colour.</summary>
    protected void Fire(Tile tile, string burstName)
    {
        GameManager.Instance.AttackEnemyOnMatching(tile, Data);
        SoundManager.Instance.PlaySFX(E_SFX.BlockBreak, BreakVolume);
        var burst = effects.GetEffect<BlockMatchingEffect>(burstName);
        burst.Host.Position = Host.Position;
        burst.SetSkillColor(Data.ChainAttribute);
        burst.DisposeAfter(BlockMatchingEffect.Seconds);
    }

    /// <summary>The block fires and goes; its tile stays locked while the burst plays.</summary>
    private void Explosion()
    {
        if (Data.hp <= 0 || ConnectedTile is not { } tile)
            return;
        Data = Data with { hp = Data.hp - 1 };
        Fire(tile, EffectNames.BlockBurst);
        RemoveForce();
        tile.IsDropLock = true;
        tile.After(GameDefine.BlockExplosionDuration, () => tile.IsDropLock = false);
    }
}
