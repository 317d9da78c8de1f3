/*
 * Holds the targets in the order they were added and announces real changes, after the list has
 * changed. ReferenceNavigationPresenter makes an arrow on each addition and destroys it on
 * removal. Earlier additions are not replayed, so a new subscriber must first go through the list.
 */
namespace UI.ReferenceNavigation;

public enum ReferenceNavigationType
{
    Default = 0,
}

/// <summary>Something that an arrow points at.</summary>
public interface IReferenceNavigation
{
    ReferenceNavigationType ReferenceNavigationType { get; }

    Transform Transform { get; }
}

/// <summary>All that arrows point at now.</summary>
public sealed class ReferenceNavigationModel
{
    private readonly List<IReferenceNavigation> _referenceNavigations = [];

    public event Action<IReferenceNavigation>? OnAddReference;
    public event Action<IReferenceNavigation>? OnRemoveReference;

    public IReadOnlyList<IReferenceNavigation> ReferenceNavigations => _referenceNavigations;

    public void Add(IReferenceNavigation target)
    {
        // A second announcement would make the presenter add the same dictionary key twice, which
        // throws.
        if (_referenceNavigations.Contains(target))
        {
            return;
        }

        _referenceNavigations.Add(target);
        OnAddReference?.Invoke(target);
    }

    public void Remove(IReferenceNavigation target)
    {
        if (_referenceNavigations.Remove(target))
        {
            OnRemoveReference?.Invoke(target);
        }
    }
}
