/*
 * Holds keys for GameEffetTemplateInstaller.Templates, through which GameEffectManager finds a
 * template; a name without an entry there makes GetEffect throw.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>The names of the battle's effect templates.</summary>
public static class EffectNames
{
    public const string BlockBullet = "BlockBullet";
    public const string BlockLine = "FXBlockLine";
    public const string BlockBurst = "FXBlockMatchingParticle";
    public const string BombBurst = "FXBombExplosionParticle";
    public const string BombSpark = "FXBombExplosionDirectionParticle";
    public const string ManaMote = "FxMatchingMPParticle";
    public const string EnemyHit = "FXEnemyHit";
    public const string LootItem = "LootItem";
    public const string IconBuff = "IconBuff";
    public const string TextGrey = "UITextUpGrey";
    public const string TextRed = "UITextUpRed";
    public const string TextYellow = "UITextUpYellow";

    /// <summary>
    /// The element's own name becomes part of the key, so FIRE gives FXMuzzle_FIRE, and renaming
    /// the element changes the key.
    /// </summary>
    public static string Muzzle(ChainAttribute element) => $"FXMuzzle_{element}";

    public static string Hit(ChainAttribute element) => $"FXHit_{element}";
}
