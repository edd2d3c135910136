/*
 * Layers a skill's picture, inset on each side, with a frame picked by the number of its chain's
 * attribute. SetData loads both sprites and Clear empties both.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>A skill's picture in the frame of its element. It fills its object, at any size.</summary>
public sealed class SkillIcon(SceneObject host) : Component(host)
{
    public const float NativeSize = 184;

    /// <summary>
    /// A share, not pixels, so the inset scales: 12 / 184 is about 0.065 a side, which leaves the
    /// picture 160 wide at native size.
    /// </summary>
    private const float FrameShare = 12 / NativeSize;

    public Image Picture { get; } = InsideFrame(host.Picture());

    public Image Frame { get; } = host.Picture().Stretch();

    public void SetData(SpecSkillGeneral skill)
    {
        Picture.Sprite = App.Sprites[$"skills/skill_{skill.ChainID}"];
        Frame.Sprite = App.Sprites[$"skills/skillFrame_{(int)skill.SpecSkillChain.chainAttribute}"];
    }

    public void Clear() => Picture.Sprite = Frame.Sprite = null;

    private static Image InsideFrame(Image picture)
    {
        (picture.Host.AnchorMin, picture.Host.AnchorMax) = (new Vector2(FrameShare), new Vector2(1 - FrameShare));
        return picture;
    }
}
