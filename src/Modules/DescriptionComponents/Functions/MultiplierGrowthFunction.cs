namespace Quorrel.Modules.Description.Functions;

/// <summary>The start value, times x for every level.</summary>
public sealed class MultiplierGrowthFunction() : GrowthFunction(start: true, x: true)
{
    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        startValue * float.Pow(xArgument, levels);
}
