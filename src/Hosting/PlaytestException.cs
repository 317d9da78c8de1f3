namespace Grimhold.Hosting;

/// <summary>The game did not do what was expected of it.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
