/*
 * Lifts a global whole-number parameter from 0 to the boost value while the booster runs, through
 * the base class's Boost and Complete. The cast drops the fraction, so 5.8 adds 5.
 */
using ParametersModule;

namespace Grimhold.Boosters;

/// <summary>Adds the boost value to every slot of the backpack.</summary>
public sealed class CapacityBackpackBoosterConfig : DropedBoosterConfig
{
    public override BaseDropedBoosterModel CreateBoosterModel(Container container) => container.Create<CapacityBackpackBoosterModel>(this);
}

/// <inheritdoc cref="CapacityBackpackBoosterConfig"/>
public sealed class CapacityBackpackBoosterModel(DropedBoosterConfig config, ParametersDictionary parameters) : ParameterBoosterModel<int>(
    config, parameters.GetParameter<CapacityBackpackBoosterGlobalParameter>(), neutral: 0, boosted: (int)config.BoostValue);
