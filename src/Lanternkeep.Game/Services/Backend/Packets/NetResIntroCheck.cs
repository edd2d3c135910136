/*
 * Adds to the common reply fields a version list, which is an empty array when the JSON leaves it
 * out.
 */
namespace Lanternkeep.Game.Services;

public sealed class NetResIntroCheck : ResPacketBase
{
    public int Code { get; init; }

    public MobileVersion[] MobileVersion { get; init; } = [];
}
