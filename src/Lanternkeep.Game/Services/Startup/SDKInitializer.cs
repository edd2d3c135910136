namespace Lanternkeep.Game.Services;

public static class SDKInitializer
{
    /// <summary>Starts the outside services and signs the player in. Only the cloud services can make it fail.</summary>
    public static Task<bool> Init()
    {
        FaceBookInitializer.Instance.Init();
        InternetVerifierManager.Instance.LogStatusChanges();
        MobileAdsManager.Instance.InitAD(MEDIATION_TYPE.APPLOVIN_MAX);
        return FirebaseManager.Instance.Init();
    }
}
