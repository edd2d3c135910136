/*
 * Sends a developer's diagnostic to the team chat webhook. The device is checked first, then the
 * message is built, written as JSON by WireJson and posted; the caller never learns the outcome.
 */
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

public static class GameUtils
{
    private const string WebhookMediaType = "application/vnd.tosslab.jandi-v2+json";

    /// <summary>Posts a diagnostic to the team chat without waiting. Only a developer's device sends anything.</summary>
    public static void SnedToJandiToMarrowickSimple(string log)
    {
        var (settings, device) = (App.Get<GameSettings>(), App.Get<DeviceInfo>());
        // One match is enough: either a listed id or a listed model lets the device send.
        if (!settings.DeveloperDeviceIds.Contains(device.UniqueId) && !settings.DeveloperDeviceModels.Contains(device.Model))
            return;

        var message = new JandiAppEvent(log, ConnectColor: "#FAC11B", [new JandiConnectInfo(device.UniqueId, Title: "Device ID")]);
        var post = new WebCall(HttpMethod.Post, settings.TeamChatWebhookUrl, WireJson.Write(message)) { Accept = WebhookMediaType };
        App.Get<IWebClient>().Send(post).Forget();
    }
}
