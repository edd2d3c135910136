namespace Lanternkeep.Engine;

/// <summary>The game cannot start. The message is one line for the player and names the cause.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
