/*
 * Adds no fields to the base reply, so a handler sees just the result flag and the message.
 */
namespace Lanternkeep.Game.Services;

public sealed class NetResSpecData : ResPacketBase;
