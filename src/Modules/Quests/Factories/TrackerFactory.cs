using Quorrel.Modules.QuestsModule.Trackers;

namespace Quorrel.Modules.QuestsModule.Factories;

public interface ITrackerFactory<in T> where T : ITrackingData
{
    ITrackerController? Create(T data);
}

/// <summary>Makes the trackers of one kind of tracking data.</summary>
public abstract class TrackerFactory
{
    /// <summary>The tracking-data interface that this factory serves.</summary>
    public abstract Type Kind { get; }

    public static IProgressSetter GetProgressSetter(ITrackingData data) => data.UpdateMethod switch
    {
        ProgressUpdateMethod.SetCurrentValue => new CurrentValueProgressSetter(),
        ProgressUpdateMethod.IncrementValue => new IncrementalProgressSetter(),
        _ => throw new ArgumentOutOfRangeException(nameof(data), data.UpdateMethod, $"'{data.TrackerKey}' has no update method."),
    };

    internal abstract ITrackerController CreateFor(ITrackingData data);
}

/// <inheritdoc cref="TrackerFactory"/>
public abstract class TrackerFactory<T>(ICreator creator) : TrackerFactory, ITrackerFactory<T> where T : ITrackingData
{
    public sealed override Type Kind => typeof(T);

    public abstract ITrackerController Create(T data);

    /// <summary>A tracker with its saved progress, not yet started.</summary>
    protected ITrackerController CreateTracker(T data, ITrackable trackable)
    {
        var setter = GetProgressSetter(data);
        var model = creator.Instantiate<TrackerModel>(trackable, data);

        // The caretaker lives on through its subscription to the model.
        creator.Instantiate<TrackerModelCaretaker>(model);
        return creator.Instantiate<TrackerController>(model, setter);
    }

    internal sealed override ITrackerController CreateFor(ITrackingData data) => Create((T)data);
}
