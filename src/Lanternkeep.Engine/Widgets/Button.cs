namespace Lanternkeep.Engine;

/// <summary>Something to click. Its pictures go on <see cref="Face"/>, which dips under the pointer and greys when switched off.</summary>
public class Button(SceneObject host) : PointerTarget(host)
{
    private Tween? _dip;

    public event Action? Clicked;

    public SceneObject Face { get; } = host.Child("Face").Stretch();

    /// <summary>The scale of the face while it is pressed.</summary>
    public float PressedScale { get; set; } = 0.93f;

    /// <summary>When false the button is grey and ignores clicks. To ignore them without greying, use the object's flag.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var image in Face.GetAll<Image>())
                image.Grey = value ? 0 : 1;
        }
    } = true;

    protected internal override void OnPointerDown(Vector2 screen)
    {
        if (Interactable)
            Dip(PressedScale, 0.06f, Ease.OutQuad);
    }

    protected internal override void OnPointerUp(Vector2 screen) => Dip(1, 0.18f, Ease.OutBack);

    protected internal override void OnPointerClick(Vector2 screen)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDisabled()
    {
        _dip?.Kill();
        Face.Scale = Vector2.One;
    }

    private void Dip(float scale, float seconds, Func<float, float> ease)
    {
        _dip?.Kill();
        _dip = Face.ScaleTo(scale, seconds).Eased(ease).Unscaled();
    }
}
