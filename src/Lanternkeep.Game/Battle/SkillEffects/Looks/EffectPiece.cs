namespace Lanternkeep.Game.Battle;

/// <summary>One picture of an effect and how it moves while it is seen. Shares are fractions of that time.</summary>
public sealed class EffectPiece(Image image, float start, float end, List<Graphic> tinted) : IPlaceable
{
    private readonly List<Action<float>> _motions = [];

    public SceneObject Host => image.Host;

    /// <summary>Gives the picture the colour of the skill's element.</summary>
    public EffectPiece Tinted()
    {
        tinted.Add(image);
        return this;
    }

    public EffectPiece Colored(uint rgb)
    {
        image.Color = Color.Hex(rgb);
        return this;
    }

    /// <summary>Makes the picture add light rather than cover.</summary>
    public EffectPiece Glowing()
    {
        image.IsAdditive = true;
        return this;
    }

    /// <summary>Squeezes the picture to a height, as for a ring that lies on the ground.</summary>
    public EffectPiece Tall(float height)
    {
        image.KeepsAspect = false;
        return this.Sized(Host.Size.X, height);
    }

    public EffectPiece Moves(Vector2 from, Vector2 to, Func<float, float> ease) =>
        With(t => Host.AnchoredPosition = Vector2.Lerp(from, to, ease(t)));

    public EffectPiece Turns(float from, float to, Func<float, float>? ease = null) =>
        With(t => Host.Rotation = float.Lerp(from, to, ease?.Invoke(t) ?? t));

    /// <summary>Runs the scale through (share, scale) keys.</summary>
    public EffectPiece Scales(params (float Share, float Scale)[] keys)
    {
        var curve = new Curve(keys);
        return Stretches(curve, curve);
    }

    public EffectPiece Stretches(Curve width, Curve height) => With(t => Host.Scale = new Vector2(width.Evaluate(t), height.Evaluate(t)));

    /// <summary>Fades in over the first share of its time and out over the last.</summary>
    public EffectPiece Fades(float fadeIn, float fadeOut, float peak = 1) =>
        With(t => Host.Alpha = peak * MathF.Min(t < fadeIn ? t / fadeIn : 1, 1 - t < fadeOut ? (1 - t) / fadeOut : 1));

    /// <summary>Adds a motion of its own, given the share of the time that has passed.</summary>
    public EffectPiece With(Action<SceneObject, float> motion) => With(t => motion(Host, t));

    public void PoseAt(float seconds)
    {
        Host.SetActive(start <= seconds && seconds < end);
        if (!Host.IsActive)
            return;
        foreach (var motion in _motions)
            motion((seconds - start) / (end - start));
    }

    private EffectPiece With(Action<float> motion)
    {
        _motions.Add(motion);
        return this;
    }
}
