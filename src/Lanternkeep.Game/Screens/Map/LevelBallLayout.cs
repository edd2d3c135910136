/*
 * Builds the look of one level on the map: a pulsing glow, and a button that carries the ball, the
 * number and a lock. Show picks the ball's picture and the lock for the level's state, while glow,
 * number and button are left to the caller.
 */
namespace Lanternkeep.Game.Screens;

public sealed class LevelBallLayout
{
    private readonly Image _ball;
    private readonly SceneObject _iconLock;
    private readonly string _openSprite;

    public LevelBallLayout(SceneObject host, bool isBoss)
    {
        _openSprite = isBoss ? "map/ball_boss" : "map/ball_open";
        Glow = host.Picture("ui/glow").Tinted(Palette.Gold).Sized(250).Host;
        Glow.Rays(Palette.Paper, 230);
        Glow.ScaleTo(1.2f, 0.7f).Eased(Ease.InOutSine).Looped(yoyo: true);

        // A boss's button reaches 14 units further on each side.
        Button = host.BareButton("Level").Stretch(isBoss ? -14 : 0);
        _ball = Button.Face.Picture(_openSprite).Stretch();
        Number = Button.Face.Label("", Lettering.Outlined(52).OneLine()).At(0, 2).Sized(84, 70);
        _iconLock = Button.Face.Picture("ui/icon_lock").At(40, -34).Sized(54).Host;
    }

    public Button Button { get; }

    public Label Number { get; }

    public SceneObject Glow { get; }

    public void Show(bool isLocked, bool isCleared)
    {
        // Locked goes before cleared, and the sprite chosen in the constructor counts just for an
        // open, uncleared level, so a cleared boss looks like any other cleared level.
        _ball.Sprite = App.Sprites[isLocked ? "map/ball_locked" : isCleared ? "map/ball_cleared" : _openSprite];
        _iconLock.SetActive(isLocked);
    }
}
