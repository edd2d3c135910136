/*
 * Carries the fields that replies share; one missing from the JSON stays false or an empty text.
 */
namespace Lanternkeep.Game.Services;

public class ResPacketBase
{
    public bool Result { get; init; }

    public string Message { get; init; } = "";
}
