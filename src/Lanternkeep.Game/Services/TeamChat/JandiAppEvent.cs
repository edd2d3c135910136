/*
 * Shapes the webhook's JSON body: WireJson writes body, connectColor and connectInfo, so renaming
 * a member changes what is sent.
 */
namespace Lanternkeep.Game.Services;

internal sealed record JandiAppEvent(string Body, string ConnectColor, IReadOnlyList<JandiConnectInfo> ConnectInfo);
