using Quorrel.Modules.Description.Functions;

namespace Quorrel.Modules.Description;

/// <summary>A curve over levels for growth functions that take a start value and one argument.</summary>
public class ValueBasedOnLevel
{
    [Authored] private GrowthFunction? _growthFunction;
    [Authored] private double _startValue;
    [Authored] private float _xArgument;

    public double GetValue(int level) => _growthFunction?.GetValue(_startValue, level, _xArgument, 0, 0) ?? 0;
}

/// <summary>Such a curve, used as a price.</summary>
public sealed class CostBasedOnLevel : ValueBasedOnLevel;
