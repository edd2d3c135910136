namespace Lanternkeep.Game.Services;

/// <summary>Asks for one design table by its tab id.</summary>
public static class NetRequest_LoadSpecData
{
    public static void Request(Action<NetResSpecData>? callback, int gid) =>
        NetworkManager.Instance.Post(WebCommand<NetResSpecData>.MakeForm("app/specData", new NetReqSpecData(gid), callback));
}
