using Quorrel.Modules.Description.Functions;

namespace Components;

/// <summary>The start value, plus x for every threshold that the level has reached.</summary>
public sealed class RangeGrowthFunction() : GrowthFunction(start: true, x: true, description: "0..9 = StartValue + XArgument(step)")
{
    [Authored] private List<double> _ranges = [];

    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument)
    {
        foreach (var threshold in _ranges)
        {
            if (threshold <= levels)
            {
                startValue += xArgument;
            }
        }

        return startValue;
    }
}
