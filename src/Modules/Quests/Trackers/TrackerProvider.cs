using Quorrel.Modules.QuestsModule.Factories;

namespace Quorrel.Modules.QuestsModule.Trackers;

public interface ITrackerProvider : ITrackerFactory<ITrackingData>
{
    /// <summary>Like <c>Create</c>, where a kind of data without a factory is a fault.</summary>
    ITrackerController Require(ITrackingData data) =>
        Create(data) ?? throw new InvalidOperationException($"No tracker factory serves {data.GetType().Name}.");
}

/// <summary>Picks the factory for a kind of tracking data, and keeps one tracker for each key.</summary>
public sealed class TrackerProvider(IReadOnlyDictionary<Type, TrackerFactory> factories) : ITrackerProvider
{
    private readonly Dictionary<string, ITrackerController> _trackers = [];

    public ITrackerController? Create(ITrackingData data)
    {
        if (_trackers.TryGetValue(data.TrackerKey, out var known))
        {
            return known;
        }

        var kind = data.GetType().GetInterfaces().FirstOrDefault(face => face != typeof(ITrackingData));
        return kind is not null && factories.TryGetValue(kind, out var factory)
            ? _trackers[data.TrackerKey] = factory.CreateFor(data)
            : null;
    }
}
