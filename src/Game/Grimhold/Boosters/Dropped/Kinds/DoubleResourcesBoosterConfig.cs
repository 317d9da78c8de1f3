/*
 * Sets a global whole-number factor to the boost value while the booster runs and back to 1 when
 * it completes. The cast drops the fraction, so 2.9 multiplies by 2.
 */
using ParametersModule;

namespace Grimhold.Boosters;

/// <summary>Multiplies what resource nodes yield by the boost value.</summary>
public sealed class DoubleResourcesBoosterConfig : DropedBoosterConfig
{
    public override BaseDropedBoosterModel CreateBoosterModel(Container container) => container.Create<DoubleResourceBoosterModel>(this);
}

/// <inheritdoc cref="DoubleResourcesBoosterConfig"/>
public sealed class DoubleResourceBoosterModel(DropedBoosterConfig config, ParametersDictionary parameters) : ParameterBoosterModel<int>(
    config, parameters.GetParameter<DoubleResourceBoosterGlobalParameter>(), neutral: 1, boosted: (int)config.BoostValue);
