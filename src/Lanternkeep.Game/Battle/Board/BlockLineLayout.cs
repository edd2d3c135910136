namespace Lanternkeep.Game.Battle;

public sealed class BlockLineLayout
{
    private const string Capsule = "battle/chain_link";

    public BlockLineLayout(SceneObject host)
    {
        host.Picture(Capsule).Tinted(Palette.Ink).Stretch(-15);
        Core = host.Picture(Capsule).Stretch(-9);

        // Every core lies over every outline, so that the segments join into one line.
        Core.Host.SortingOrder = 1;
    }

    public Image Core { get; }
}
