using ParametersModule;

namespace Grimhold.Boosters;

/// <summary>A booster whose effect is a global parameter. It starts neutral, so no boost survives a restart.</summary>
public abstract class ParameterBoosterModel<T> : BaseDropedBoosterModel where T : struct
{
    private readonly Parameter<T> _parameter;
    private readonly T _neutral;
    private readonly T _boosted;

    protected ParameterBoosterModel(DropedBoosterConfig config, Parameter<T> parameter, T neutral, T boosted) : base(config)
    {
        _parameter = parameter;
        _neutral = neutral;
        _boosted = boosted;
        parameter.SetValue(neutral);
    }

    public override void Boost()
    {
        base.Boost();
        _parameter.SetValue(_boosted);
    }

    public override void Complete()
    {
        base.Complete();
        _parameter.SetValue(_neutral);
    }
}
