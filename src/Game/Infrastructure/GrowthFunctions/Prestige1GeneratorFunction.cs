/*
 * Computes its value from the level alone: level 0 gives 3.49, and level 10 gives 12.9 + 3 + 3.49
 * = 19.39.
 */
using Quorrel.Modules.Description.Functions;

namespace Infrastructure.GrowthFunctions;

/// <summary>A fixed parabola that takes no arguments.</summary>
public sealed class Prestige1GeneratorFunction() : GrowthFunction(description: "0.03 * levels * levels + 1.29 * levels + 3.49")
{
    public override double GetValue(double startValue, int levels, float xArgument, float yArgument, float zArgument) =>
        1.29 * levels + 0.03 * levels * levels + 3.49;
}
