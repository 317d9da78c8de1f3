/*
 * Sets a global speed factor to the boost value while the booster runs and back to 1 afterwards.
 * The fraction is kept, so 1.5 means half as fast again.
 */
using ParametersModule;

namespace Grimhold.Boosters;

/// <summary>Multiplies the hero's speed by the boost value.</summary>
public sealed class SpeedBoosterConfig : DropedBoosterConfig
{
    public override BaseDropedBoosterModel CreateBoosterModel(Container container) => container.Create<SpeedBoosterModel>(this);
}

/// <inheritdoc cref="SpeedBoosterConfig"/>
public sealed class SpeedBoosterModel(DropedBoosterConfig config, ParametersDictionary parameters) : ParameterBoosterModel<float>(
    config, parameters.GetParameter<MoveSpeedBoosterGlobalParameter>(), neutral: 1, boosted: config.BoostValue);
