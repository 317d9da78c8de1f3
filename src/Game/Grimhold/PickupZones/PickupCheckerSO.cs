using Grimhold.AI;

namespace Grimhold.PickupZones;

/// <summary>Decides whether the item of a pickup zone may be collected, and what collecting it does.</summary>
public interface IPickupChecker
{
    event Action? OnCompleteLooting;

    Template Template { get; }

    bool CanStartLoot(Container container, EcsEntityArgs collector);

    void CompleteLooting(Container container, EcsEntityArgs collector);

    /// <summary>Gives back, without a collector, what an earlier collection gave and the player no longer has.</summary>
    void Restore(Container container);
}

/// <summary>A checker as an asset, so that zones and quests share its event.</summary>
public abstract class PickupCheckerSO : ConfigAsset, IPickupChecker
{
    public event Action? OnCompleteLooting;

    public abstract Template Template { get; }

    public abstract bool CanStartLoot(Container container, EcsEntityArgs collector);

    public virtual void CompleteLooting(Container container, EcsEntityArgs collector) => OnCompleteLooting?.Invoke();

    public virtual void Restore(Container container)
    {
    }
}
