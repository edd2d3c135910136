namespace Lanternkeep.Platform;

/// <param name="Email">Null while the user is anonymous.</param>
public sealed record SignInUser(string Id, string? Email);
