using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>The client of the backend's functions.</summary>
public sealed class NetworkManager
{
    private readonly RestApi _api;
    private readonly string _baseUrl;

    public NetworkManager(Application application, RestApi api, GameSettings settings, IAdvertisingIdService advertisingIds)
    {
        (_api, _baseUrl) = (api, settings.BackendUrl);
        FetchAdvertisingId(application, advertisingIds).Forget();
    }

    public static NetworkManager Instance => App.Get<NetworkManager>();

    /// <summary>The device's advertising id; empty until it has arrived.</summary>
    public string AdID { get; private set; } = "";

    /// <summary>The answer to the last intro check.</summary>
    public IReadOnlyList<MobileVersion> MobileVersion { get; private set; } = [];

    public string GetURL(string subURL) => $"{_baseUrl}/{subURL}/";

    public string GetAdminURL(string subURL) => GetURL(subURL);

    /// <summary>The backend has no public address, so this is always empty.</summary>
    public string GetURL_Public(string subURL) => "";

    public void Post(WebCommandBase cmd) => _api.Post(cmd).Forget();

    public void Get(WebCommandBase cmd) => _api.Get(cmd).Forget();

    public void Post(string url) => _api.Post(url, body: null).Forget();

    public void ReqIntroCheck() => NetRequest_IntroCheck.Request(reply => MobileVersion = reply.MobileVersion);

    private async Task FetchAdvertisingId(Application application, IAdvertisingIdService advertisingIds)
    {
        await application.NextFrame();
        var answer = await advertisingIds.Request();
        AdID = answer.Id;
        application.Log.Info($"advertisingId {answer.Id} {answer.TrackingEnabled} {answer.Error}");
    }
}
