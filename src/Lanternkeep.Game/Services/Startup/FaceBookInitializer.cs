/*
 * Initializes the social service or, when it is already up, only activates the app. A first start
 * ends in InitCallback, so Init itself returns no outcome.
 */
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>Starts the social service. The game runs without it if that fails.</summary>
public sealed class FaceBookInitializer(ISocialService social, Clock clock)
{
    public static FaceBookInitializer Instance => App.Get<FaceBookInitializer>();

    public void Init()
    {
        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Init(InitCallback, OnHideGame);
    }

    private void InitCallback()
    {
        // The callback carries no result, so the state is read again to tell success from failure.
        if (social.IsInitialized)
            social.ActivateApp();
        else
            App.Log.Warning("The social service did not start.");
    }

    /// <summary>
    /// Stops game time while the game is hidden: the scale is 0 then, and 1 once it is shown.
    /// </summary>
    private void OnHideGame(bool isGameShown) => clock.TimeScale = isGameShown ? 1 : 0;
}
