/*
 * Holds a dig spot's points and switches its two triggers: the collider that can be turned on and
 * off, and the player trigger that DigChest activates. PetBrainComponent calls DigChest and then
 * forgets the spot.
 */
using Infrastructure.Triggers;
using Quorrel.Engine.Physics;

namespace Grimhold.Pet;

/// <summary>A spot where the dog can dig up a chest.</summary>
public sealed class LootboxZoneView : SceneComponent
{
    [Authored] private TriggerVolume _collider = null!;
    [Authored] private List<Transform> _points = [];
    [Authored] private PlayerTrigger _lootboxPlayerTrigger = null!;

    public event Action? OnDig;

    public IReadOnlyList<Transform> Points => _points;

    /// <summary>
    /// Replaces the authored points with the transforms of the owner's children.
    /// </summary>
    public void InitPoints() => _points = [.. Owner.Children.Select(child => child.Transform)];

    public void DigChest()
    {
        _lootboxPlayerTrigger.Owner.Active = true;
        DisableCollider();
        // Raised last, so listeners find both triggers already switched.
        OnDig?.Invoke();
    }

    public void EnableCollider() => _collider.Enabled = true;

    public void DisableCollider() => _collider.Enabled = false;

    public void DisablePlayerTrigger() => _lootboxPlayerTrigger.Owner.Active = false;
}

/// <summary>Lists the dig spots nearby.</summary>
public sealed class LootboxZoneTrigger : Trigger<LootboxZoneView>;
