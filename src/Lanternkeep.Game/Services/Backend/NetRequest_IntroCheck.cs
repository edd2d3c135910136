namespace Lanternkeep.Game.Services;

/// <summary>Asks which versions of the game are current.</summary>
public static class NetRequest_IntroCheck
{
    public static void Request(Action<NetResIntroCheck>? callback) =>
        NetworkManager.Instance.Post(WebCommand<NetResIntroCheck>.MakeForm("intro/check", new ReqPacketBase(), callback));
}
