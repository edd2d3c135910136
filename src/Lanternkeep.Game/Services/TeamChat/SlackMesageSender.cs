/*
 * Posts a message one frame after the call. It is serialized only after that wait, so attachments
 * added in the meantime are still sent. A reply marked as a network error is logged as a warning;
 * other replies leave no log entry.
 */
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>Posts to the team's earlier chat service.</summary>
public sealed class SlackMesageSender(Application application, IWebClient web, GameSettings settings)
{
    public static SlackMesageSender Instance => App.Get<SlackMesageSender>();

    public async Task IPost(SlackAppEventMessage message)
    {
        await application.NextFrame();
        var reply = await web.Send(new WebCall(HttpMethod.Post, settings.LegacyTeamChatWebhookUrl, WireJson.Write(message)));
        if (reply is { IsNetworkError: true, Error: { } error })
            application.Log.Warning(error);
    }
}
