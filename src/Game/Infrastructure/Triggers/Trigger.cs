using Quorrel.Engine.Physics;

namespace Infrastructure.Triggers;

/// <summary>
/// Knows which components of one type are inside its object's trigger volume.
/// One that is switched off or destroyed while inside stays listed until a reader drops it.
/// </summary>
public abstract class Trigger<T> : SceneComponent, ITriggerListener where T : SceneComponent
{
    [Authored] private List<T> _excludeElements = [];

    private HashSet<T>? _hashSet;

    public event Action<T>? OnEnter;

    public event Action<T>? OnExit;

    /// <summary>In order of entry, once for each of a component's volumes. Entities keep this very list.</summary>
    public List<T> OnStayInTrigger { get; } = [];

    public HashSet<T> OnStayInTriggerHashSet { get; } = [];

    private HashSet<T> HashSet => _hashSet ??= [.. _excludeElements];

    /// <summary>Empties the list; the set keeps its entries.</summary>
    public void Clear() => OnStayInTrigger.Clear();

    public void OnVolumeEntered(TriggerVolume other)
    {
        if (other.Owner.Get<T>() is { } component && !HashSet.Contains(component) && Predicate(component))
        {
            OnStayInTrigger.Add(component);
            OnStayInTriggerHashSet.Add(component);
            OnEnter?.Invoke(component);
        }
    }

    public void OnVolumeLeft(TriggerVolume other)
    {
        if (other.Owner.Get<T>() is { } component && !HashSet.Contains(component))
        {
            OnStayInTriggerHashSet.Remove(component);
            OnStayInTrigger.Remove(component);
            OnExit?.Invoke(component);
        }
    }

    /// <summary>Whether a component may enter. It is not asked on leaving.</summary>
    protected virtual bool Predicate(T component) => true;
}
