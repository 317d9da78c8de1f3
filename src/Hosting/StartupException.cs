namespace Grimhold.Hosting;

/// <summary>The game cannot start. The message is all that the player needs to be shown.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
