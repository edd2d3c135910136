/*
 * Tells which kind of advertisement an IAdService call or report concerns.
 */
namespace Lanternkeep.Platform;

public enum AdFormat
{
    Rewarded,
    Interstitial,
}
