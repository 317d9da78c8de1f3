namespace Quorrel.Engine.Services;

/// <summary>Tuning values that are served from outside the game. A key that is not served reads as false, 0 or empty.</summary>
public interface IRemoteValues
{
    IEnumerable<string> Keys { get; }

    /// <summary>
    /// Fetches the values unless those at hand are younger than <paramref name="maxAge"/>. The task fails if they cannot be had.
    /// </summary>
    Task FetchAsync(TimeSpan maxAge);

    /// <summary>Puts the fetched values in force.</summary>
    Task ActivateAsync();

    bool GetFlag(string key);

    double GetNumber(string key);

    string GetText(string key);
}
