using Infrastructure.Extensions;
using Quorrel.Modules.SequenceLogicModule;
using Source.UnitLogics;

namespace Grimhold.Boosters;

/// <summary>Rolls for the boosters of one source, once its building has reached the level that opens the drops.</summary>
public abstract class BoosterDropService(
    BoosterProduction source, IBoosterContainer boosters, BoosterContainerConfig config, UnitLogicFactory conditions) : IInitializer
{
    private bool _isAvailable;

    public void Initialize()
    {
        var gate = new SequenceLogic();
        gate.Add(conditions.CreateCheckerUpgradableObjectLevel(config.UpgradableObjectConfig, config.RequiredLevel));
        gate.OnChangeAvailable += isOpen =>
        {
            _isAvailable = isOpen;
            if (isOpen)
            {
                gate.Dispose();
            }
        };
        gate.Check(true);
    }

    /// <summary>One roll decides for all; of those that beat it and are not in play, one is picked evenly and starts waiting.</summary>
    public DropedBoosterConfig? RandomizeBooster()
    {
        if (!_isAvailable)
        {
            return null;
        }

        var roll = GameRandom.Range(1f, 99f);
        var candidates = boosters.Boosters
            .Where(pair => pair.Key.BoosterProduction == source && pair.Key.DropChance > roll && pair.Value.IsAvailable).ToList();
        if (candidates.Count == 0)
        {
            return null;
        }

        var (picked, booster) = candidates.Random();
        booster.Pending();
        return picked;
    }
}

/// <summary>The boosters that killed zombies drop.</summary>
public sealed class BoostersFromEnemyService(IBoosterContainer boosters, BoosterContainerConfig config, UnitLogicFactory conditions)
    : BoosterDropService(BoosterProduction.Enemy, boosters, config, conditions)
{
    /// <summary>The armour booster was activated, with armour of this many times the hero's full health.</summary>
    public event Action<float>? OnAddArmor;

    public void AddArmor(float value) => OnAddArmor?.Invoke(value);
}

/// <summary>The boosters that struck resource nodes drop.</summary>
public sealed class BoostersFromExtractionService(IBoosterContainer boosters, BoosterContainerConfig config, UnitLogicFactory conditions)
    : BoosterDropService(BoosterProduction.Resources, boosters, config, conditions);
