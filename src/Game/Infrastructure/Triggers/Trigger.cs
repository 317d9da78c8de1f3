using Quorrel.Engine.Physics;

namespace Infrastructure.Triggers;

/// <summary>
/// Knows which components of one type are inside its object's trigger volume.
/// One that is switched off while inside stays listed until a reader drops it; a destroyed one, at most until the next entry.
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
            DropDestroyed();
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

    /// <summary>Drops one that is inside as if it had left, but with no exit: it is listed again only when it enters anew.</summary>
    public void Forget(T component)
    {
        OnStayInTrigger.RemoveAll(inside => inside == component);
        OnStayInTriggerHashSet.Remove(component);
    }

    /// <summary>Forgets everything inside, as a new trigger knows nothing: for an object that is used again.</summary>
    public void Empty()
    {
        OnStayInTrigger.Clear();
        OnStayInTriggerHashSet.Clear();
    }

    /// <summary>Whether a component may enter. It is not asked on leaving.</summary>
    protected virtual bool Predicate(T component) => true;

    protected override void OnRenewed(SceneComponent original) => Empty();

    // Finished quests keep their spots, and through a listed hero they would keep the location that he stood in.
    protected override void OnDiscarded()
    {
        OnStayInTrigger.Clear();
        OnStayInTriggerHashSet.Clear();
    }

    // What is destroyed never leaves, and a collection that nobody reads would hold every zombie that ever died nearby.
    private void DropDestroyed()
    {
        OnStayInTrigger.RemoveAll(static inside => inside.IsDestroyed);
        OnStayInTriggerHashSet.RemoveWhere(static inside => inside.IsDestroyed);
    }
}
