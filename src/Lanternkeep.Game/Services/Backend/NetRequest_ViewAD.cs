/*
 * Posts only the common sender fields; no failure handler is passed, so a failed call is reported
 * to no one.
 */
namespace Lanternkeep.Game.Services;

/// <summary>Reports a watched advertisement.</summary>
public static class NetRequest_ViewAD
{
    public static void Request(Action<ResPacketBase>? callback) =>
        NetworkManager.Instance.Post(WebCommand<ResPacketBase>.MakeForm("app/view_ad", new ReqPacketBase(), callback));
}
