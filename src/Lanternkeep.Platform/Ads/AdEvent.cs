/*
 * Names the moments that IAdService.Reported passes on, each with its AdFormat.
 */
namespace Lanternkeep.Platform;

public enum AdEvent
{
    Loaded,
    LoadFailed,
    DisplayFailed,
    Displayed,
    Clicked,
    RewardReceived,
    Hidden,
}
