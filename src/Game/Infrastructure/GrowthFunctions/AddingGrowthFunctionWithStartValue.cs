using Quorrel.Modules.Description.Functions;

namespace Components;

/// <summary>y at level 0, the start value at level 1, and x more for every level after.</summary>
public sealed class AddingGrowthFunctionWithStartValue() : GrowthFunction(start: true, x: true, y: true)
{
    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        levels == 0 ? yArgument : AddRepeatedly(startValue, xArgument, levels - 1);
}
