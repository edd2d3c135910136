/*
 * Keeps the motions on a child called Face, so that scaling never disturbs the host, which Block
 * moves over the board. The motions share that one scale, so each goes through Restart, which
 * stops the one before.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>A block's picture and the little motions that answer the hand.</summary>
public sealed class BlockLayout
{
    private const float SelectedScale = 1.1f;
    private const float StaggerSeconds = 0.025f;

    private static readonly Color Dimmed = new(0.6f, 0.56f, 0.7f);

    private readonly Image _halo;
    private bool _isSelected;

    public BlockLayout(SceneObject host)
    {
        Face = host.Child("Face");
        _halo = Face.Picture("ui/glow").Sized(230).Hidden();
        _halo.IsAdditive = true;
        Image = Face.Picture("battle/block_1");
    }

    public SceneObject Face { get; }
    public Image Image { get; }

    public void Reset()
    {
        ShowActive(true);
        Highlight(false);
        // Shows the face again, since a bomb hides it for its last blast.
        Restart(Vector2.One).SetActive(true);
        Face.AnchoredPosition = Vector2.Zero;
    }

    public void ShowActive(bool isActive) => (Image.Grey, Image.Color) = isActive ? (0f, Color.White) : (0.8f, Dimmed);

    public void ShowSelected(bool isSelected)
    {
        // The board reports the selection to all blocks whenever the chain changes; without this
        // check, unchanged ones would replay their motion.
        if (isSelected == _isSelected)
            return;
        Highlight(isSelected);
        Restart(new Vector2(isSelected ? 0.8f : SelectedScale)).ScaleTo(isSelected ? SelectedScale : 1, 0.18f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The block stays at scale zero until its turn: a stagger of 10 waits 0.25 seconds.
    /// </summary>
    public void PopIn(int stagger) => Restart(Vector2.Zero).ScaleTo(1, 0.25f).Eased(Ease.OutBack).Delayed(stagger * StaggerSeconds);

    /// <summary>A squash against the block above.</summary>
    public void Bump() => Restart(new Vector2(1.08f, 0.84f)).ScaleTo(1, 0.2f).Eased(Ease.OutBack);

    private void Highlight(bool isSelected)
    {
        _isSelected = isSelected;
        _halo.Host.SetActive(isSelected);
    }

    private SceneObject Restart(Vector2 scale)
    {
        Face.KillTweens();
        Face.Scale = scale;
        return Face;
    }
}
