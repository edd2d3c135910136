namespace Lanternkeep.Platform;

/// <summary>Accounts. A request that is refused or fails throws a <see cref="ServiceException"/>.</summary>
public interface ISignInService
{
    /// <summary>The user who signed in last, in this run or an earlier one.</summary>
    Task<SignInUser?> GetCurrentUser();

    /// <summary>Creates an account without a credential and signs in to it.</summary>
    Task<SignInUser> SignInAnonymously();

    /// <summary>Gives the current, anonymous user a credential.</summary>
    Task<SignInUser> LinkEmail(string email, string password);

    Task<SignInUser> SignInWithEmail(string email, string password);
}
