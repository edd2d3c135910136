/*
 * Plays a bomb's blasts as asynchronous sequences. A tap, a chain or another bomb's blast leads to
 * GoOff, which spends a point, runs Bomb and lets RemoveOnBoard decide whether the bomb stays;
 * PreBomb runs Bomb alone and spends nothing. Bomb sends a spark to each resting block in reach,
 * and Strike passes the damage on, which can set off further bombs. While IsBombState is set, taps
 * and other blasts are ignored.
 */
using System.Globalization;

namespace Lanternkeep.Game.Battle;

/// <summary>A block that blasts a cross of tiles, once for each of its points.</summary>
public sealed class BlockBomb(SceneObject host, GameEffectManager effects, BoardManager board, BlockMatchingContoller matching)
    : Block(host, effects)
{
    private const float BlastSeconds = 0.2f;
    private const float WarningScale = 0.8f;
    private const float WarningBeatSeconds = 0.2f;
    /// <summary>
    /// Six beats of 0.2 seconds make a warning of 1.2 seconds; an even count brings the yoyo back
    /// to the scale it started from.
    /// </summary>
    private const int WarningBeats = 6;

    /// <summary>Whether the bomb is giving its warning or going off.</summary>
    public bool IsBombState { get; private set; }

    /// <summary>
    /// A bomb that is going off doesn't count as resting, so other blasts leave it out of their
    /// targets.
    /// </summary>
    public override bool IsIDLE => base.IsIDLE && !IsBombState;

    private BlockBombLayout Layout => field ??= new BlockBombLayout(Face);

    public override void SetData(BlockData blockData)
    {
        base.SetData(blockData);
        IsBombState = false;
        SetHP(blockData.hp);
        PlayGlowParticle();
    }

    public void PlayGlowParticle() => Layout.Glow.SetColor(GameSettingValues.Instance.GetBombColorMap(Data.code));

    public void SetHP(int hp)
    {
        Data = Data with { hp = hp };
        Layout.Points.Text = hp.ToString(CultureInfo.InvariantCulture);
        Layout.Badge.SetActive(hp > 0);
    }

    public void DecreaseHP() => SetHP(Data.hp - 1);

    public override void OnClick()
    {
        if (IsBombState)
            return;
        GameManager.Instance.TurnStart();
        BombNoReadyEffect();
        matching.AnnounceMove();
    }

    public override void OnMatching() => BombNoReadyEffect();

    public override void OnDamageByBomb()
    {
        if (Data.hp > 0 && !IsBombState)
            BombWithReadyEffect();
    }

    public void BombNoReadyEffect() => GoOff(isCombo: false).Forget();

    public void BombWithReadyEffect() => GoOff(isCombo: true).Forget();

    /// <summary>Ends a blast: the bomb rests again, or leaves once its points are spent.</summary>
    public override void RemoveOnBoard(bool isKeepOnBoard)
    {
        IsBombState = false;
        if (!isKeepOnBoard && Data.hp <= 0)
            RemoveForce();
    }

    /// <summary>The free blast of a bomb that has just been made.</summary>
    public void PreBomb()
    {
        PopIn(stagger: 0);
        Bomb().Forget();
    }

    protected override void OnCreated() => Layout.Badge.BringToFront();

    /// <summary>Spends a point on a blast. A bomb that another one set off warns first and raises the combo.</summary>
    private async Task GoOff(bool isCombo)
    {
        // Set before the first await, so that a second blast arriving during the warning finds the
        // bomb busy.
        IsBombState = true;
        DecreaseHP();
        if (isCombo)
        {
            await Host.ScaleTo(WarningScale, WarningBeatSeconds).Looped(WarningBeats, yoyo: true);
            GameManager.Instance.AddCombo();
        }

        // On the last point only the face is hidden: the object has to stay in play until its
        // blast is over.
        Face.SetActive(Data.hp > 0);
        await Bomb();
        RemoveOnBoard(isKeepOnBoard: false);
    }

    private async Task Bomb()
    {
        if (ConnectedTile is not { } origin)
            return;
        Fire(origin, EffectNames.BombBurst);
        board.Layout.Shake();
        // Keeps blocks from rising into the bomb's tile until the blast has ended.
        origin.IsDropLock = true;

        // The targets are fixed before the sparks fly. After GoOff the point is already spent, so
        // a bomb that had 3 passes 2 here, while PreBomb passes the full 3.
        Tile[] targets = [.. BoardRules.BlastCells(origin.GetData(), Data.hp).Select(board.GetTile).Where(IsTarget)];
        await Task.WhenAll(targets.Select(Strike));
        await Delay(GameDefine.BlockExplosionDuration);
        origin.IsDropLock = false;

        static bool IsTarget(Tile tile) => tile.GetConnectedBlock() is { IsIDLE: true };
    }

    private async Task Strike(Tile target)
    {
        var spark = CreateDirectionParticle(Data.code);
        await spark.Host.MoveTo(target.GetCenterWorldPosition(), BlastSeconds);
        spark.Dispose();
        // The hit goes to the tile, not to a block remembered from the launch.
        target.OnDamageByBomb();
    }

    private GameEffect CreateDirectionParticle(int code)
    {
        var spark = Effects.GetEffect<GameEffect>(EffectNames.BombSpark);
        spark.Host.Position = Host.Position;
        spark.Tint(GameSettingValues.Instance.GetSkillColor(code));
        return spark;
    }
}
