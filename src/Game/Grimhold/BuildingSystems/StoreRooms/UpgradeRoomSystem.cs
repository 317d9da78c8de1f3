/*
 * Follows the room's level and turns it into a price and a storage capacity. RoomModel saves a
 * level and reports it through the store room's system; OnUpgrade then replaces the price, applies
 * the bought capacity and raises OnUpgradeRoom. OnInit restores a saved level without emptying a
 * valid part payment.
 */
using Infrastructure.Components;
using Infrastructure.Warehouses.Services;

namespace Grimhold.BuildingSystems;

/// <summary>The expansions of a storage, driven by the room's level: level 1 is the room as built, and tier 0 leads to level 2.</summary>
public abstract class UpgradeRoomSystem(IWarehouseService costs, List<WarehouseUpgrade> tiers, IWarehouseService storage)
    : IUpgradableRoomSystem
{
    private Tween? _priceChange;

    public event Action? OnUpgradeRoom;

    public Sprite? Sprite => null;
    public int Level { get; private set; }
    public IWarehouseService WarehouseService => costs;

    /// <summary>
    /// Level 0 is an unbuilt room, for which GetCost would ask for index -1.
    /// </summary>
    private bool HasPrice => Level >= 1 && !IsLastLevel();

    public IReadOnlyList<ResourceValue> GetCost() => tiers[Level - 1].Cost;

    /// <summary>
    /// With two tiers, level 3 is the last: 3 - 1 reaches the count of 2.
    /// </summary>
    public bool IsLastLevel() => Level - 1 >= tiers.Count;

    public void Upgrade() => throw new NotImplementedException("A store room is upgraded through its room model.");

    public double GetNextLevelValue() => throw new NotImplementedException("A store room shows no next value.");

    public void Unlock() => OnUpgrade(1);

    public void OnUpgrade(int level)
    {
        Level = level;
        // The earlier opening must not fire later and set an outdated price.
        _priceChange?.Kill();
        if (HasPrice)
        {
            _priceChange = RoomSystemChangeWarhouse.ChangeWarhouse(costs, GetCost());
        }

        ApplyCapacity();
        OnUpgradeRoom?.Invoke();
    }

    public void OnInit(int level)
    {
        Level = level;
        if (HasPrice)
        {
            RoomSystemChangeWarhouse.InitWarhouse(costs, GetCost());
            ApplyCapacity();
        }
    }

    private void ApplyCapacity()
    {
        // Level 3 takes tiers[1]. Level 1 gives index -1 and so null, which leaves the capacity as
        // built.
        if (tiers.ElementAtOrDefault(Level - 2) is { } bought)
        {
            var group = storage.WarehouseGroup;
            group.GetAllResourceConfigsInSlots().ForEach(resource => group.SetCapacity(resource, bought.Capacity));
        }
    }
}

/// <inheritdoc/>
public sealed class WarehouseUpgradeRoomSystem(IWarehouseService costs, List<WarehouseUpgrade> tiers, IWarehouseService storage)
    : UpgradeRoomSystem(costs, tiers, storage);
