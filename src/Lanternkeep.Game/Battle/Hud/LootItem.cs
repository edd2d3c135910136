/*
 * Animates one piece of loot from the monster to the counter. The caller places it, calls SetData
 * for the picture and then Play; on arrival it adds one to the counter and disposes of itself.
 */
using System.Globalization;

namespace Lanternkeep.Game.Battle;

/// <summary>The picture of a dropped object: it hops away from the monster and flies to the loot counter.</summary>
public sealed class LootItem(SceneObject host, UIIngameTopLootInfo counter) : GameEffect(host)
{
    private const float HopSeconds = 0.5f;
    private const float SecondsBeforeFlight = 0.7f;
    private const float FlightSeconds = 0.3f;

    private readonly Image _icon = host.Picture("ui/icon_chest").Sized(130);

    /// <summary>
    /// Skill cards are looked up by their chain's ID, other objects by their own.
    /// </summary>
    public void SetData(SpecObjectGeneral spec) => _icon.Sprite = GlobalSpriteAtlasInstaller.Instance.GetSprite(
        SpriteType.MergeObjects, (spec.IsSkillCard ? spec.ChainID : spec.objID).ToString(CultureInfo.InvariantCulture));

    public void Play() => Fly().Forget();

    private async Task Fly()
    {
        // The start position is read a frame later, so the host must be in place by then.
        await this.NextFrame();
        var landing = Host.Position + App.DecorRandom.InsideUnitCircle() * GameDefine.WorldUnit;
        _ = Host.JumpTo(landing, height: App.DecorRandom.Range(0.8f, 2f) * GameDefine.WorldUnit, HopSeconds);
        // The jump is not awaited, so this delay runs alongside it: 0.7 - 0.5 leaves the piece
        // lying for 0.2 seconds.
        await Delay(SecondsBeforeFlight);
        await Host.MoveTo(counter.IconPos, FlightSeconds).Eased(Ease.InQuad);
        counter.AddAmount(1);
        Dispose();
    }
}
