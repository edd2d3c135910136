namespace Lanternkeep.Engine;

/// <summary>A ribbon of light that tapers off behind its moving object.</summary>
public sealed class Trail(SceneObject host) : Graphic(host)
{
    private static readonly Rect MiddleOfSprite = new(new Vector2(0.49f, 0), new Vector2(0.51f, 1));

    private readonly List<Vector2> _points = [];

    /// <summary>A horizontal band, whose middle is stretched along the trail.</summary>
    public Sprite? Sprite { get; set; }

    public float Width { get; set; } = 30;

    /// <summary>How many steps back the trail reaches.</summary>
    public int Length { get; set; } = 10;

    public void Clear() => _points.Clear();

    protected override void OnDisabled() => Clear();

    protected internal override void OnLateUpdate()
    {
        _points.Add(Host.Position);
        if (_points.Count > Length)
            _points.RemoveAt(0);
    }

    internal override void Draw(DrawList list, in Placement at)
    {
        if (Sprite is null || _points.Count < 2)
            return;

        var texture = list.TextureOf(Sprite, Finish.Plain, at.Density * Width / Sprite.Size.Y, ref Sharpness);
        var from = Host.ToLocal(_points[0]);
        for (var i = 1; i < _points.Count; i++)
        {
            // A piece shorter than the trail is wide adds a quad and nothing to see.
            var to = Host.ToLocal(_points[i]);
            if (i < _points.Count - 1 && Vector2.Distance(from, to) < Width)
                continue;

            var (along, strength) = (to - from, (float)i / _points.Count);
            if (along != Vector2.Zero)
            {
                var down = Vector2.Normalize(new Vector2(along.Y, -along.X)) * Width * strength;
                list.Add(texture, at, from - down / 2, along, down, MiddleOfSprite, Color.Faded(strength), BlendMode.Additive);
            }

            from = to;
        }
    }
}
