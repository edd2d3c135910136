using System.Security.Cryptography;
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>
/// Signs the player in without asking anything. The first start makes an anonymous account and links a made-up e-mail and a
/// random secret to it; every later start uses those.
/// </summary>
public sealed class FireBaseAuthManager(
    ISignInService auth,
    IPreferences preferences,
    ISecretStore secrets,
    ICrashReporter crashReporter,
    GameSettings settings,
    Log log)
{
    public const string UserIdKey = "UserID";
    public const string SecretName = "UserSignInSecret";

    private const int SecretHexDigits = 64;

    private SignInUser? _user;

    public static FireBaseAuthManager Instance => App.Get<FireBaseAuthManager>();

    /// <summary>The signed-in account's id, under which its documents are stored. Empty before the sign-in.</summary>
    public string UserID => _user?.Id ?? "";

    /// <summary>The account was made in this run and its registration has not been recorded yet.</summary>
    public bool IsFirstLogin { get; set; }

    public async Task<bool> Init()
    {
        try
        {
            await Login();
        }
        catch (ServiceException error)
        {
            log.Error($"The sign-in failed. {error.Message}");
            return false;
        }

        crashReporter.SetUserId(UserID);
        return true;
    }

    public string CreateTempEmail(string userID) => $"{userID.ToLowerInvariant()}@{settings.SignInEmailDomain}";

    private async Task Login()
    {
        var persisted = await auth.GetCurrentUser();

        // The service still knows the account when the preferences were lost, so the player need not start over.
        if (preferences.GetString(UserIdKey).Length == 0 && persisted is not null)
            preferences.SetString(UserIdKey, persisted.Id);

        var userID = preferences.GetString(UserIdKey);
        if (userID.Length == 0)
            await LoginAnnoymous();
        else if (persisted is { Email: null } && persisted.Id == userID)
            await LinkAnnoyEmail(userID); // An earlier start did not get as far as the link.
        else
            await LoginEmail(userID, persisted);
    }

    private async Task LoginAnnoymous()
    {
        _user = await auth.SignInAnonymously();
        preferences.SetString(UserIdKey, UserID);
        IsFirstLogin = true;
        await LinkAnnoyEmail(UserID);
    }

    private async Task LinkAnnoyEmail(string userID)
    {
        var secret = RandomNumberGenerator.GetHexString(SecretHexDigits, lowercase: true);
        await secrets.Write(SecretName, secret);
        _user = await auth.LinkEmail(CreateTempEmail(userID), secret);
    }

    private async Task LoginEmail(string userID, SignInUser? persisted)
    {
        var email = CreateTempEmail(userID);

        // Accounts from before the secret existed were linked with their id as the password.
        _user = persisted?.Email == email ? persisted : await auth.SignInWithEmail(email, await secrets.Read(SecretName) ?? userID);
    }
}
