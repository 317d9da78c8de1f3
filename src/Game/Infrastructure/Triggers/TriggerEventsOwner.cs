using Quorrel.Engine.Physics;

namespace Infrastructure.Triggers;

/// <summary>Reports the components of one type that enter and leave.</summary>
public interface ITriggerEventsOwner<out T>
{
    event Action<T>? OnEnter;

    event Action<T>? OnExit;
}

/// <summary>A trigger that only raises events and keeps no list.</summary>
public abstract class TriggerEventsOwner<T> : SceneComponent, ITriggerEventsOwner<T>, ITriggerListener where T : SceneComponent
{
    public event Action<T>? OnEnter;

    public event Action<T>? OnExit;

    public void OnVolumeEntered(TriggerVolume other) => Raise(OnEnter, other);

    public void OnVolumeLeft(TriggerVolume other) => Raise(OnExit, other);

    protected override void OnDiscarded() => OnEnter = OnExit = null;

    private static void Raise(Action<T>? listeners, TriggerVolume other)
    {
        if (other.Owner.Get<T>() is { } component)
        {
            listeners?.Invoke(component);
        }
    }
}
