namespace Quorrel.Modules.Description.Functions;

/// <summary>The start value, plus x for every level.</summary>
public sealed class AddingGrowthFunction() : GrowthFunction(start: true, x: true)
{
    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        AddRepeatedly(startValue, xArgument, levels);
}
