/*
 * Becomes one entry of the connectInfo list, written as description and title.
 */
namespace Lanternkeep.Game.Services;

internal sealed record JandiConnectInfo(string Description, string Title);
