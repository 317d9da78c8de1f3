using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.TimeServiceModule;

/// <summary>The game's notion of "now", and the dates it keeps between runs.</summary>
public interface ITimeService : IService
{
    TimeData TimeStorageData { get; }

    /// <summary>Raised once, with the first time in seconds since 1970.</summary>
    event Action<long>? OnTimeInitialized;
}
