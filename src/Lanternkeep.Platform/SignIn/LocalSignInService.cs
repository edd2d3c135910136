/*
 * Creates accounts, gives them credentials and remembers who is signed in. Requests run against
 * the database through PlayerDatabase's Read and Change. An account starts anonymous; LinkEmail
 * adds the e-mail, salt and hash by which SignInWithEmail later finds and checks it. MakeCurrent
 * marks the user in the signed_in column and CurrentUser reads that mark, so a sign-in outlasts
 * the run.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Lanternkeep.Platform;

/// <summary>Accounts in the table "accounts" of player.db, their passwords salted and hashed.</summary>
internal sealed class LocalSignInService(PlayerDatabase database) : ISignInService
{
    private const int AccountIdLength = 28;
    private const int SaltBytes = 16;
    /// <summary>
    /// Stored hashes depend on this length and on HashRounds: after a change to either, existing
    /// passwords no longer match.
    /// </summary>
    private const int HashBytes = 32;

    // The passwords are random 256-bit secrets, which no one can guess: more stretching would only slow the launch.
    private const int HashRounds = 1000;

    public Task<SignInUser?> GetCurrentUser() => database.Read(CurrentUser);

    public Task<SignInUser> SignInAnonymously() => database.Change(connection =>
    {
        var user = new SignInUser(RandomId.Create(AccountIdLength), Email: null);
        connection.Execute("INSERT INTO accounts (id) VALUES ($1)", user.Id);
        return MakeCurrent(connection, user);
    });

    public Task<SignInUser> LinkEmail(string email, string password) => database.Change(connection =>
    {
        // The pattern refuses both a missing user and one who already has an e-mail, so an
        // existing credential is not replaced here.
        if (CurrentUser(connection) is not { Email: null } user)
            throw new ServiceException("No anonymous user is signed in.");

        // A new salt makes equal passwords hash differently. It is stored beside the hash because
        // sign-in needs it to derive the same bytes again.
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        connection.Execute(
            "UPDATE accounts SET email = $1, salt = $2, hash = $3 WHERE id = $4", email, salt, Hash(password, salt), user.Id);
        return user with { Email = email };
    });

    public Task<SignInUser> SignInWithEmail(string email, string password) => database.Change(connection =>
    {
        var account = connection.First(
            "SELECT id, salt, hash FROM accounts WHERE email = $1",
            row => new { Id = row.GetString(0), Salt = row.GetFieldValue<byte[]>(1), Hash = row.GetFieldValue<byte[]>(2) },
            email) ?? throw new ServiceException($"{PlayerDatabase.FileName} holds no such account.");

        // The comparison takes equally long wherever the bytes differ, so its duration does not
        // tell how much of the hash matched.
        return CryptographicOperations.FixedTimeEquals(Hash(password, account.Salt), account.Hash)
            ? MakeCurrent(connection, new SignInUser(account.Id, email))
            : throw new ServiceException("The password is wrong.");
    });

    /// <summary>
    /// SQLite counts both 0 and NULL as false here, so only a marked row is found.
    /// </summary>
    private static SignInUser? CurrentUser(SqliteConnection connection) => connection.First(
        "SELECT id, email FROM accounts WHERE signed_in",
        row => new SignInUser(row.GetString(0), row.IsDBNull(1) ? null : row.GetString(1)));

    private static SignInUser MakeCurrent(SqliteConnection connection, SignInUser user)
    {
        // There is no WHERE on purpose: the row with this id gets 1 and the others 0, so the
        // former user is signed out in the same statement.
        connection.Execute("UPDATE accounts SET signed_in = (id = $1)", user.Id);
        return user;
    }

    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, HashRounds, HashAlgorithmName.SHA256, HashBytes);
}
