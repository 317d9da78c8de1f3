/*
 * Sells one hero parameter tier by tier, with a saved level that counts the tiers bought. The
 * constructor restores the level, its price and its value through OnInit. Upgrade then saves the
 * next level, replaces the price, passes the new value to the setter and tells listeners. The
 * subclasses differ in the setter they supply and in how they work out the next value.
 */
using Infrastructure.Components;
using Infrastructure.Warehouses.Services;

namespace Grimhold.BuildingSystems;

/// <summary>The tiers of one hero parameter, bought one after another.</summary>
public abstract class ParameterLadder : IUpgradableRoomSystem
{
    private readonly RoomParamsDbAdapter _adapter;
    private readonly Action<double> _setParameter;
    private Tween? _priceChange;

    protected ParameterLadder(
        IWarehouseService costs, RoomParamsDbAdapter adapter, List<UpgradeTierParamsConfig> tiers, Action<double> setParameter)
    {
        WarehouseService = costs;
        _adapter = adapter;
        Tiers = tiers;
        _setParameter = setParameter;
        Data = adapter.Get();
        // OnInit reads the warehouse, the tiers, the setter and the data, so it must come after
        // their assignments.
        OnInit(Level);
    }

    public event Action? OnUpgradeRoom;

    public IWarehouseService WarehouseService { get; }
    public RoomData Data { get; }
    public Sprite? Sprite => null;
    public int Level => Data.Level;

    protected List<UpgradeTierParamsConfig> Tiers { get; }

    public bool IsLastLevel() => Level >= Tiers.Count;

    /// <summary>
    /// Level is also the index of the next tier: after two purchases this is Tiers[2]. At the last
    /// level the index is out of range, so check IsLastLevel first.
    /// </summary>
    public IReadOnlyList<ResourceValue> GetCost() => Tiers[Level].Cost;

    public abstract double GetNextLevelValue();

    public void Upgrade()
    {
        // The level rises before OnUpgrade, because IsLastLevel reads it there.
        Data.Level++;
        _adapter.Set(Data);
        OnUpgrade(Level);
        OnUpgradeRoom?.Invoke();
    }

    public void OnInit(int level)
    {
        if (level >= 0 && !IsLastLevel())
        {
            RoomSystemChangeWarhouse.InitWarhouse(WarehouseService, Tiers[level].Cost);
        }

        UpdateParams(level);
    }

    public void OnUpgrade(int level)
    {
        // A pending opening would otherwise put the older tier's capacities over the new price.
        _priceChange?.Kill();
        if (!IsLastLevel())
        {
            _priceChange = RoomSystemChangeWarhouse.ChangeWarhouse(WarehouseService, Tiers[level].Cost);
        }

        UpdateParams(level);
    }

    private void UpdateParams(int level)
    {
        if (level >= 1)
        {
            // Level 1 applies Tiers[0]. At level 0 nothing is set, so the hero keeps the
            // unupgraded value.
            _setParameter(Tiers[level - 1].Value);
        }
    }
}

/// <summary>The health ladder. Its next value is what the next tier adds.</summary>
public sealed class UpgradableHpRoomSystem(
    IWarehouseService costs, RoomParamsDbAdapter adapter, List<UpgradeTierParamsConfig> tiers, UpgradeCharacterParams hero)
    : ParameterLadder(costs, adapter, tiers, hero.SetHp)
{
    private const double FirstIncrease = 5;

    /// <summary>
    /// With tier values 10 and 25, level 1 gives 15. Level 0 has no earlier tier to subtract, so it
    /// gives the fixed 5.
    /// </summary>
    public override double GetNextLevelValue() => Level == 0 ? FirstIncrease : Tiers[Level].Value - Tiers[Level - 1].Value;
}

/// <summary>The damage ladder. Its next value is the next tier's multiplier.</summary>
public sealed class UpgradableDamageRoomSystem(
    IWarehouseService costs, RoomParamsDbAdapter adapter, List<UpgradeTierParamsConfig> tiers, UpgradeCharacterParams hero)
    : ParameterLadder(costs, adapter, tiers, hero.SetDamageMultiplier)
{
    public override double GetNextLevelValue() => Tiers[Level].Value;
}
