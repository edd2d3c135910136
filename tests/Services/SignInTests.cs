/*
 * Checks that a player keeps the same account through sign-out, lost files and a link that failed
 * halfway. The tests work on an Installation: they quit or hold back the game, change its files or
 * its accounts table, then start it again and compare ids and stored documents. What identifies a
 * player is spread over the preferences, the secret file and player.db, and most cases spoil one
 * of them while the others stay whole.
 */
using System.Text;
using Lanternkeep.Platform;
using Lanternkeep.Tests.Player;

namespace Lanternkeep.Tests.Services;

public sealed class SignInTests
{
    private const string SecretFile = "UserSignInSecret.secret";
    /// <summary>
    /// Leaves the accounts in place but ends their sessions, so the next start has to sign in by
    /// email and password.
    /// </summary>
    private const string SignOut = "UPDATE accounts SET signed_in = 0";

    private static FireBaseAuthManager Auth => FireBaseAuthManager.Instance;

    [Fact]
    public void TheSecretSignsInButIsInNoFileInTheClear()
    {
        using var game = new Installation { Settings = new GameSettings { SignInEmailDomain = "keep.example" } };
        game.Launch();
        var (id, signIn) = (Auth.UserID, App.Get<ISignInService>());
        var email = $"{id.ToLowerInvariant()}@keep.example";
        var secret = game.Finish(App.Get<ISecretStore>().Read(FireBaseAuthManager.SecretName))!;

        Assert.Matches("^[0-9a-f]{64}$", secret);
        Assert.Equal(new SignInUser(id, email), game.Finish(signIn.SignInWithEmail(email, secret)));
        // The id is refused here because this account was linked with the secret; the last case is
        // the secret without its final character.
        foreach (var wrongPassword in new[] { id, "", secret[..^1] })
            Assert.Throws<ServiceException>(() => game.Finish(signIn.SignInWithEmail(email, wrongPassword)));

        game.Quit();
        foreach (var file in Directory.EnumerateFiles(game.Folder, "*", SearchOption.AllDirectories))
        {
            // Latin-1 turns any byte into a char, so binary files such as the database can be
            // searched for the secret as well.
            Assert.DoesNotContain(secret, File.ReadAllText(file, Encoding.Latin1));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    /// <summary>
    /// A null damage leaves the file deleted; otherwise the text takes its place, as JSON cut
    /// short, an id of the wrong type, or a secret that cannot be read.
    /// </summary>
    [Theory]
    [InlineData("prefs.json", null)]
    [InlineData("prefs.json", "{\"UserID\": \"ab")]
    [InlineData("prefs.json", "{\"UserID\": 7}")]
    [InlineData(SecretFile, null)]
    [InlineData(SecretFile, "garbage")]
    public void ThePlayerKeepsTheAccountWhenAFileBesideTheDatabaseIsLost(string file, string? damage)
    {
        using var game = Installation.Launched();
        UserCommonDataContainer.Instance.AddGem(77);
        game.Quit();
        File.Delete(game.PathOf(file));
        if (damage is not null)
            File.WriteAllText(game.PathOf(file), damage);

        game.Launch();

        Assert.Equal(77, UserCommonDataContainer.Instance.GetGem());
        // The query has to return exactly one row, so a new account made beside the old one would
        // fail here.
        Assert.Equal([Auth.UserID], game.Sql("SELECT id FROM accounts"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASignedOutPlayerNeedsTheSecretAndLosesNothingWithoutIt(bool isSecretLost)
    {
        using var game = Installation.Launched();
        game.Quit();
        // Taken after quitting and compared after the second quit, so neither a successful nor a
        // refused sign-in may change a document.
        var stored = game.AllDocuments();
        game.Sql(SignOut);
        if (isSecretLost)
            File.WriteAllText(game.PathOf(SecretFile), "garbage");

        Assert.Equal(!isSecretLost, game.SignIn());

        game.Quit();
        Assert.Equal(stored, game.AllDocuments());
    }

    [Fact]
    public void AnAccountFromBeforeTheSecretSignsInWithItsId()
    {
        using var game = new Installation();
        game.Start();
        var id = game.Finish(App.Get<ISignInService>().SignInAnonymously()).Id;
        // Builds the older kind of account by hand: its password is its own id, and no secret is
        // stored for it.
        game.Finish(App.Get<ISignInService>().LinkEmail(Auth.CreateTempEmail(id), password: id));
        App.Get<IPreferences>().SetString(FireBaseAuthManager.UserIdKey, id);
        game.Sql(SignOut);

        Assert.True(game.SignIn());
        Assert.Equal(id, Auth.UserID);
    }

    [Fact]
    public void TheNextStartFinishesALinkThatFailed()
    {
        using var game = new Installation();
        // A directory in the secret file's place keeps the file from being written, so sign-in
        // stops with an account that has no email yet.
        var obstacle = Directory.CreateDirectory(game.PathOf(SecretFile));
        Assert.False(game.SignIn());
        var anonymous = game.Sql("SELECT id FROM accounts WHERE email IS NULL");
        obstacle.Delete();

        game.Launch();

        Assert.Equal([Auth.UserID], anonymous);
        // The id read before the second start must now be the one with an email, which shows that
        // the account was linked and not replaced.
        Assert.Equal(anonymous, game.Sql("SELECT id FROM accounts WHERE email IS NOT NULL"));
        Assert.Equal("2024-3-7", (string?)game.Document("Users")["RegDateUTC"]);
    }

    [Fact]
    public void AnEmptiedDatabaseIsNotTakenForANewPlayer()
    {
        using var game = Installation.Launched();
        game.Quit();
        // The preferences and the secret still name an account that the database no longer holds,
        // so the start must fail instead of making a new one.
        File.WriteAllBytes(game.PathOf("player.db"), []);

        Assert.False(game.SignIn());
        Assert.Contains("player.db holds no such account", game.Log);
    }
}
