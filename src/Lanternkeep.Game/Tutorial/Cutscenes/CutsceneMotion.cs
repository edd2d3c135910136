/*
 * Animates a cutscene page that UILobbyCutscene fills. The constructor starts the endless loops
 * once, while Dissolve, Enter and RevealText run for single pages. Each of these kills the tweens
 * still running on its object first, so quick taps can't leave two animations pulling at the same
 * value.
 */
namespace Lanternkeep.Game.Tutorial;

/// <summary>What keeps a cutscene alive: drifting embers, a breathing speaker, and the way one page gives way to the next.</summary>
internal sealed class CutsceneMotion
{
    private const float DissolveSeconds = 0.45f;
    private const float EntranceSeconds = 0.3f;
    private const float EntranceDistance = 140;

    private static readonly ParticleStyle Embers = new("fx/dot")
    {
        Burst = 10,
        Rate = 4,
        Duration = float.PositiveInfinity,
        Life = (3, 6),
        Speed = (16, 50),
        Angle = (50, 130),
        Size = (10, 24),
        Spread = new(540, 620),
        FadeIn = 0.3f,
        StartColor = Color.Hex(0xffd98a),
        IsAdditive = true,
    };

    private readonly CutscenePageLayout _page;
    private readonly Image _lastBackground;

    public CutsceneMotion(CutscenePageLayout page)
    {
        _page = page;
        // Lies in Air, so the fading picture covers the new background but not the speaker.
        _lastBackground = page.Air.Picture().Stretch().Hidden();
        page.Air.Particles(Embers).PlaysOnEnable = true;
        page.CharacterImage.Host.ScaleTo(new Vector2(1.008f, 1.018f), 1.5f).Eased(Ease.InOutSine).Looped(yoyo: true);
        page.Dialog.NextMark().At(Anchor.BottomRight, -96, 72);
    }

    /// <summary>Lets the picture that was showing melt into the new one.</summary>
    public void Dissolve(Sprite? from)
    {
        var old = _lastBackground.Host;
        old.KillTweens();
        (_lastBackground.Sprite, old.Alpha) = (from, 1);
        // The finished fade of an earlier page has switched this object off, so it must be
        // switched on again.
        old.SetActive(true);
        old.FadeTo(0, DissolveSeconds).OnComplete(() => old.SetActive(false));
    }

    /// <summary>The speaker steps in from the nearer edge.</summary>
    public void Enter(Vector2 place)
    {
        var character = _page.Character;
        character.KillTweens();
        (character.AnchoredPosition, character.Alpha) = (place + new Vector2(float.CopySign(EntranceDistance, place.X), 0), 0);
        character.AnchoredMoveTo(place, EntranceSeconds).Eased(Ease.OutBack);
        character.FadeTo(1, EntranceSeconds / 2);
        _page.NameBox.KillTweens();
        _page.NameBox.Punch(0.08f, EntranceSeconds);
    }

    public void RevealText()
    {
        var text = _page.DialogText.Host;
        text.KillTweens();
        text.Alpha = 0;
        text.FadeTo(1, EntranceSeconds);
    }
}
