/*
 * Switches a global flag on while the booster runs and off again when it completes, both through
 * the base class. The config's boost value plays no part in this kind.
 */
using ParametersModule;

namespace Grimhold.Boosters;

/// <summary>Makes one hit fell a resource node.</summary>
public sealed class OnceHitResourcesBoosterConfig : DropedBoosterConfig
{
    public override BaseDropedBoosterModel CreateBoosterModel(Container container) => container.Create<OnceHitResourceBoosterModel>(this);
}

/// <inheritdoc cref="OnceHitResourcesBoosterConfig"/>
public sealed class OnceHitResourceBoosterModel(DropedBoosterConfig config, ParametersDictionary parameters) : ParameterBoosterModel<bool>(
    config, parameters.GetParameter<OnceHitResourceBoosterGlobalParameter>(), neutral: false, boosted: true);
