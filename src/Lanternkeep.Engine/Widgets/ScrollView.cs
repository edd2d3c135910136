namespace Lanternkeep.Engine;

/// <summary>A window onto taller content, moved by drag and wheel. It glides after a flick and springs back from its ends.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float Friction = 0.94f;
    private const float Spring = 0.25f;
    private const float Stretchiness = 0.35f;
    private const float GlidePerNotch = 14;

    private float _velocity;
    private float _lastOffset;
    private float? _grabbedAt;

    public ScrollView(SceneObject host) : base(host)
    {
        host.ClipsChildren = true;
        Content = host.Child("Content").Pivoted(Anchor.Top);
        (Content.AnchorMin, Content.AnchorMax, Content.CullsChildren) = (Anchor.TopLeft, Anchor.TopRight, true);
    }

    /// <summary>The parent of the items. It is as wide as the view; each item needs a size, or it is culled.</summary>
    public SceneObject Content { get; }

    public float ContentHeight
    {
        get => Content.Size.Y;
        set => Content.Size = new Vector2(0, value);
    }

    /// <summary>How far the content has moved up.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        private set => Content.AnchoredPosition = new Vector2(0, value);
    }

    protected internal override bool TakesDrags => true;

    public void ScrollTo(float offset) => (Offset, _velocity) = (Limit(offset), 0);

    /// <summary>Brings an item as near to the middle of the view as it can come.</summary>
    public void ScrollTo(SceneObject item) => ScrollTo(-Content.ToLocal(item.Position).Y - Host.Rect.Height / 2);

    protected internal override void OnDragStart(Vector2 screen) => _grabbedAt = Host.ScreenToLocal(screen).Y - Offset;

    protected internal override void OnDrag(Vector2 screen)
    {
        var wanted = Host.ScreenToLocal(screen).Y - _grabbedAt ?? Offset;
        Offset = float.Lerp(Limit(wanted), wanted, Stretchiness);
    }

    protected internal override void OnDragEnd(Vector2 screen) => _grabbedAt = null;

    protected internal override void OnWheel(float notches) => _velocity -= notches * GlidePerNotch;

    protected override void OnDisabled() => (_grabbedAt, _velocity) = (null, 0);

    protected internal override void OnUpdate()
    {
        if (_grabbedAt is not null)
        {
            _velocity = float.Lerp(_velocity, Offset - _lastOffset, 0.4f);
        }
        else
        {
            var overshoot = Offset - Limit(Offset);
            _velocity = MathF.Abs(_velocity) < 0.1f ? 0 : _velocity * (overshoot == 0 ? Friction : 0.5f);
            Offset += _velocity - (MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * Spring);
        }

        _lastOffset = Offset;
    }

    private float Limit(float offset) => Math.Clamp(offset, 0, MathF.Max(0, ContentHeight - Host.Rect.Height));
}
